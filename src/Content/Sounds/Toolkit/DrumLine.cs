/*
 * Repeats a hit pattern to fill the section, adding each hit at its swung sample position.
 */
namespace Coinmill.Content.Sounds;

/// <summary>Places the hits of a drum pattern over one section, every second sixteenth pushed late by the swing.</summary>
internal readonly struct DrumLine(int steps, float stepSeconds, float swing, int startSample)
{
    public void Play(Span<float> into, string text, Instrument instrument, float hz, float level, ref int seed)
    {
        var pattern = Pattern.ParseHits(text);
        // With zero steps the loop below would never advance.
        if (pattern.Steps == 0)
        {
            return;
        }

        for (var offset = 0; offset < steps; offset += pattern.Steps)
        {
            foreach (var hit in pattern.Notes)
            {
                var step = offset + hit.Step;
                if (step >= steps)
                {
                    break;
                }

                // Swing is a fraction of a step: 0.33 moves step 3 to 3.33.
                var late = step % 2 == 1 ? swing : 0f;
                var at = startSample + Synth.Samples((step + late) * stepSeconds);
                // The seed advances for the caller too, so successive hits get different seeds.
                instrument.Play(into[at..], hz, stepSeconds, hit.Velocity * level, seed++);
            }
        }
    }
}
