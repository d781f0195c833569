using Coinmill.Engine;
using SimpleSoundController;

namespace Coinmill.Content.Sounds;

/// <summary>
/// The short sounds of the game, made of a few soft tones, noises and instrument notes. Each starts within a
/// few milliseconds (never with a hard edge) and sits at a peak chosen for how often it is heard.
/// </summary>
public static partial class Effects
{
    /// <summary>A sound heard now and then: a purchase, a fanfare.</summary>
    public const float Loud = 0.8f;

    /// <summary>A sound heard all the time: clicks, steps, the enemy pop.</summary>
    public const float Gentle = 0.6f;

    private static readonly (SoundName Name, Func<AudioClip> Make)[] Makers =
    [
        (SoundName.footStep1, FootStep1),
        (SoundName.footStep2, FootStep2),
        (SoundName.success_1, Success),
        (SoundName.lightImpact, LightImpact),
        (SoundName.buttonClick, ButtonClick),
        (SoundName.enemy_dead_1, EnemyDead),
        (SoundName.globalUpgrade, GlobalUpgrade),
        (SoundName.newStage, NewStage),
        (SoundName.upgradeButton, UpgradeButton),
        (SoundName.DiamondDrop, DiamondDrop),
        (SoundName.upgradeTrap, UpgradeTrap),
        (SoundName.addTrap, AddTrap),
    ];

    /// <summary>Makes every effect, side by side on the worker threads, and waits for them.</summary>
    public static IReadOnlyList<(SoundName Name, AudioClip Clip)> All()
    {
        var clips = new AudioClip[Makers.Length];
        Parallel.For(0, Makers.Length, i => clips[i] = Makers[i].Make());
        return [.. Makers.Select((maker, i) => (maker.Name, clips[i]))];
    }

    private static void Play(float[] into, Instrument instrument, float at, string note, float held, float velocity, int seed = 1) =>
        instrument.Play(into.AsSpan(Synth.Samples(at)), Pitch.Hz(note), held, velocity, seed);

    /// <summary>Rolls off the rumble and the hiss at the top, then sets the peak.</summary>
    private static AudioClip Clip(string name, float[] samples, float peak)
    {
        Synth.Band(samples, 40f, 10000f, loop: false);
        return new AudioClip(name, Synth.SampleRate, 1, Synth.Normalize(samples, peak));
    }
}
