namespace Coinmill.Content.Sounds;

/// <summary>
/// The loudness of a note over time, in seconds: a linear rise, a fall towards the sustain level while the note
/// is held, and a smooth fade after it is let go.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float Level(float time, float held)
    {
        if (time < held)
        {
            return Holding(time);
        }

        if (Release <= 0f)
        {
            return 0f;
        }

        var fade = 1f - ((time - held) / Release);
        return fade <= 0f ? 0f : Holding(held) * fade * fade;
    }

    private float Holding(float time) =>
        time < Attack ? time / Attack : Sustain + ((1f - Sustain) * MathF.Exp(-(time - Attack) / Decay));
}
