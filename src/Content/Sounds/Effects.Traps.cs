using Coinmill.Engine;

namespace Coinmill.Content.Sounds;

public static partial class Effects
{
    /// <summary>A trap sped up: three ratchet clicks under a rising whirr, ending on a bright ping.</summary>
    public static AudioClip UpgradeTrap()
    {
        var samples = Synth.Buffer(0.55f);
        for (var i = 0; i < 3; i++)
        {
            Synth.Noise(samples, i * 0.055f, 0.04f, 2600f, 2200f, 0.9f, seed: 23 + i, attack: 0.0015f, decay: 90f, resonance: 2f);
        }

        Synth.Tone(samples, 0.02f, 0.3f, 220f, 520f, 0.35f, Whirr, attack: 0.03f, decay: 3f);
        Play(samples, new Bell { Ratio = 2f, Strike = 1f, Ring = 0.3f }, 0.2f, "A5", 0.05f, 0.8f);
        return Clip("upgradeTrap", samples, Loud);
    }

    // A sine with a little of its octave: a motor's hum without the fizz of a sharp wave.
    private static float Whirr(double phase) => (Wave.Sine(phase) + (0.35f * Wave.Sine(phase * 2.0))) / 1.35f;

    /// <summary>A trap set down: a low wooden thunk and a short metal clank.</summary>
    public static AudioClip AddTrap()
    {
        var samples = Synth.Buffer(0.6f);
        Synth.Tone(samples, 0f, 0.25f, 170f, 65f, 1f, attack: 0.003f, decay: 14f);
        Synth.Noise(samples, 0f, 0.08f, 900f, 400f, 0.6f, seed: 29, decay: 35f);
        var clank = new Bell { Ratio = 1.41f, Strike = 2f, Ring = 0.4f };
        Play(samples, clank, 0.04f, "E5", 0.03f, 0.45f);
        Play(samples, clank, 0.04f, "B5", 0.03f, 0.25f, seed: 2);
        return Clip("addTrap", samples, Loud);
    }
}
