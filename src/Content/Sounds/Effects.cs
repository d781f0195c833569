using Coinmill.Engine;

namespace Coinmill.Content.Sounds;

/// <summary>The short sounds of the game, each made of a few soft tones.</summary>
public static class Effects
{
    /// <summary>A round wooden pop for every press.</summary>
    public static AudioClip ButtonClick()
    {
        var samples = Synth.Buffer(0.09f);
        Synth.Tone(samples, 0f, 0.09f, 1100f, 520f, 0.8f, Wave.Sine, attack: 0.002f, decay: 45f);
        Synth.Tone(samples, 0f, 0.05f, 2300f, 1500f, 0.18f, Wave.Triangle, attack: 0.001f, decay: 80f);
        return Clip("buttonClick", samples, 0.5f);
    }

    private static AudioClip Clip(string name, float[] samples, float peak) =>
        new(name, Synth.SampleRate, 1, Synth.Normalize(samples, peak));
}
