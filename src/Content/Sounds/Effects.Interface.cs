/*
 * Synthesises the clips for presses, upgrades and rewards. Each method mixes its layers into a
 * fresh buffer at chosen offsets and hands it to Clip, which filters it and then sets the peak.
 * Levels inside a method therefore only balance its layers against each other, while Loud or
 * Gentle decides the final peak. All runs these methods in parallel through Makers, so each keeps
 * to its own buffer.
 */
using Coinmill.Engine;

namespace Coinmill.Content.Sounds;

public static partial class Effects
{
    /// <summary>A round wooden pop for every press.</summary>
    public static AudioClip ButtonClick()
    {
        var samples = Synth.Buffer(0.09f);
        Synth.Tone(samples, 0f, 0.09f, 1100f, 520f, 0.8f, attack: 0.002f, decay: 45f);
        Synth.Tone(samples, 0f, 0.05f, 2300f, 1500f, 0.18f, Wave.Triangle, attack: 0.001f, decay: 80f);
        return Clip("buttonClick", samples, Gentle);
    }

    /// <summary>A coin upgrade: two bright metallic pings a fourth apart, "ka-ching".</summary>
    public static AudioClip UpgradeButton()
    {
        var samples = Synth.Buffer(0.4f);
        var coin = new Bell { Ratio = 2f, Strike = 1.3f, Ring = 0.28f };
        Play(samples, coin, 0f, "B5", 0.04f, 0.7f);
        // Starts at 0.07 s, is held 0.05 and rings 0.28, so it ends at 0.40 s, the buffer's full
        // length; a longer Ring would be cut short.
        Play(samples, coin, 0.07f, "E6", 0.05f, 1f);
        Synth.Noise(samples, 0f, 0.05f, 5000f, 3000f, 0.25f, seed: 3, decay: 60f);
        return Clip("upgradeButton", samples, Loud);
    }

    /// <summary>A gem-bought upgrade: a glassy run up a pentatonic scale over a swelling chord.</summary>
    public static AudioClip GlobalUpgrade()
    {
        var samples = Synth.Buffer(0.9f);
        var glass = new Bell { Ratio = 3.5f, Strike = 0.8f, Ring = 0.5f };
        string[] run = ["G5", "A5", "C6", "D6", "E6", "G6"];
        // Starts go from 0 to 0.275 s and velocity from 0.55 to 0.95, so the run grows as it
        // climbs. A seventh note would reach 1.03, past the 0 to 1 that Play expects.
        for (var i = 0; i < run.Length; i++)
        {
            Play(samples, glass, i * 0.055f, run[i], 0.05f, 0.55f + (0.08f * i));
        }

        var swell = new Pad { Shape = new Envelope(0.1f, 0.3f, 0.6f, 0.35f), Brightness = 2400f };
        foreach (var note in (string[])["C5", "E5", "G5"])
        {
            Play(samples, swell, 0f, note, 0.35f, 0.5f);
        }

        Synth.Noise(samples, 0f, 0.6f, 2500f, 8000f, 0.12f, seed: 5, attack: 0.1f, decay: 4f);
        return Clip("globalUpgrade", samples, Loud);
    }

    /// <summary>A small "well done": a sweet arpeggio of C major.</summary>
    public static AudioClip Success()
    {
        var samples = Synth.Buffer(0.9f);
        var chime = new Bell { Ratio = 2f, Strike = 0.9f, Ring = 0.55f };
        string[] notes = ["C5", "E5", "G5", "C6"];
        // The last note starts at 0.24 s with velocity 1 and has rung out by 0.85 s, inside the
        // 0.9 s buffer.
        for (var i = 0; i < notes.Length; i++)
        {
            Play(samples, chime, i * 0.08f, notes[i], 0.06f, 0.7f + (0.1f * i));
        }

        return Clip("success_1", samples, Loud);
    }

    /// <summary>The level goal reached: a short brass-like fanfare, three pickups and a held chord with a timpani.</summary>
    public static AudioClip NewStage()
    {
        var samples = Synth.Buffer(1.3f);
        var brass = new SoftLead { Brightness = 2200f };
        Play(samples, brass, 0f, "G4", 0.09f, 0.7f);
        Play(samples, brass, 0.12f, "G4", 0.09f, 0.7f);
        Play(samples, brass, 0.24f, "G4", 0.09f, 0.75f);
        // The chord lands one more 0.12 s step after the pickups; the drum and the first sparkle
        // share its 0.36 s start, so move them together.
        foreach (var note in (string[])["C5", "E5", "G5"])
        {
            Play(samples, brass, 0.36f, note, 0.55f, 0.7f);
        }

        Play(samples, new Tom { Decay = 0.25f }, 0.36f, "C3", 0.1f, 0.9f);
        var sparkle = new Bell { Ratio = 2f, Strike = 0.7f, Ring = 0.6f };
        Play(samples, sparkle, 0.36f, "C6", 0.1f, 0.45f);
        Play(samples, sparkle, 0.45f, "E6", 0.1f, 0.35f);
        Play(samples, sparkle, 0.54f, "G6", 0.1f, 0.3f);
        return Clip("newStage", samples, Loud);
    }
}
