using Coinmill.Engine;

namespace Coinmill.Content.Sounds;

public static partial class Effects
{
    /// <summary>
    /// An enemy bursting: a soft water-drop "plop" that rises, over a short squish of noise. It can sound many
    /// times a second, so it stays short, round and mid-pitched.
    /// </summary>
    public static AudioClip EnemyDead()
    {
        var samples = Synth.Buffer(0.18f);
        Synth.Tone(samples, 0f, 0.11f, 280f, 820f, 0.9f, attack: 0.004f, decay: 28f);
        Synth.Tone(samples, 0.01f, 0.08f, 180f, 120f, 0.35f, attack: 0.004f, decay: 35f);
        Synth.Noise(samples, 0f, 0.16f, 1400f, 500f, 0.7f, seed: 7, attack: 0.004f, decay: 26f, resonance: 1.4f);
        return Clip("enemy_dead_1", samples, Gentle);
    }

    /// <summary>The diamond enemy's gems: a shower of high glassy sparkles over a faint shimmer.</summary>
    public static AudioClip DiamondDrop()
    {
        var samples = Synth.Buffer(1f);
        var sparkle = new Bell { Ratio = 2.76f, Strike = 0.6f, Ring = 0.35f };
        string[] notes = ["E6", "B6", "G6", "D7", "A6", "E7", "B6"];
        for (var i = 0; i < notes.Length; i++)
        {
            Play(samples, sparkle, i * 0.065f, notes[i], 0.03f, 1f - (0.08f * i));
        }

        Synth.Noise(samples, 0f, 0.7f, 5000f, 7000f, 0.12f, seed: 13, attack: 0.02f, decay: 5f);
        return Clip("DiamondDrop", samples, Loud);
    }

    /// <summary>A soft tap of something light landing.</summary>
    public static AudioClip LightImpact()
    {
        var samples = Synth.Buffer(0.2f);
        Synth.Tone(samples, 0f, 0.2f, 420f, 180f, 0.8f, Wave.Triangle, attack: 0.003f, decay: 25f);
        Synth.Noise(samples, 0f, 0.08f, 2000f, 800f, 0.5f, seed: 11, decay: 40f);
        return Clip("lightImpact", samples, Gentle);
    }

    /// <summary>A soft footstep on grass.</summary>
    public static AudioClip FootStep1() => FootStep("footStep1", 900f, 140f, seed: 17);

    /// <summary>The other foot: a little lower, with its own noise.</summary>
    public static AudioClip FootStep2() => FootStep("footStep2", 760f, 118f, seed: 19);

    private static AudioClip FootStep(string name, float brushHz, float thudHz, int seed)
    {
        var samples = Synth.Buffer(0.14f);
        Synth.Noise(samples, 0f, 0.14f, brushHz, brushHz * 0.35f, 1f, seed, attack: 0.005f, decay: 32f);
        Synth.Tone(samples, 0f, 0.12f, thudHz, thudHz * 0.5f, 0.5f, attack: 0.005f, decay: 30f);
        return Clip(name, samples, 0.5f);
    }
}
