/*
 * Checks the finished sound table by measuring its clips: one entry for each name, levels after
 * the mixer, lengths, loop seams and repeatable synthesis. The table is built once, after blocking
 * on Music.Ready, and shared by the tests, which split its rows into music and effects by name.
 * The last test also runs the synthesis again and compares the new samples with earlier ones.
 */
using Coinmill.Content.Sounds;
using Coinmill.Engine;
using SimpleSoundController;

namespace Coinmill.Game.Tests.Sounds;

/// <summary>The sound table once the music is made: what every entry holds and how loud it is.</summary>
public sealed class SoundTableTests
{
    /// <summary>
    /// Lazy and static, so the wait for the music happens once, on first use. It comes before
    /// Table() because the music entries are expected to hold their clips as soon as the table is
    /// returned.
    /// </summary>
    private static readonly Lazy<SoundInfoScriptable> ReadyTable = new(() =>
    {
        Music.Ready.Wait();
        return SoundBank.Table();
    });

    /// <summary>
    /// The ! checks nothing at run time: an empty row would show up as a null reference in the
    /// first test that reads it.
    /// </summary>
    private static IEnumerable<SoundInfo> Entries => ReadyTable.Value.Sounds.Select(entry => entry!);

    private static IEnumerable<AudioClip> MusicClips => Entries.Where(e => IsMusic(e.Name)).Select(e => e.ClipInfo!.Clip!);

    private static IEnumerable<AudioClip> EffectClips => Entries.Where(e => !IsMusic(e.Name)).Select(e => e.ClipInfo!.Clip!);

    [Fact]
    public void Every_sound_name_has_exactly_one_entry_with_a_clip_of_its_own()
    {
        // Comparing the two sorted lists catches a missing name and a doubled one alike.
        Assert.Equal(Enum.GetValues<SoundName>().Order(), Entries.Select(e => e.Name).Order());
        Assert.All(Entries, e => Assert.NotNull(e.ClipInfo?.Clip));
        var clips = Entries.Select(e => e.ClipInfo!.Clip!).ToList();
        // Two entries sharing a clip make the distinct count fall short; the next line does the
        // same for clips sharing a name.
        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.Equal(clips.Count, clips.Select(c => c.Name).Distinct().Count());
    }

    [Fact]
    public void Nothing_clips_after_the_mixer_and_the_music_sits_under_the_effects()
    {
        var mixer = SoundBank.Mixer();
        var sounds = mixer.FindGroup(SoundController.SOUND_GROUP_NAME)!.EffectiveVolume;
        var music = mixer.FindGroup(SoundController.MUSIC_GROUP_NAME)!.EffectiveVolume;
        // The level at the output is sample peak times entry volume times group volume: a peak of
        // 0.8 at volume 0.5 in a group at 0.5 is heard at 0.2.
        float Heard(SoundInfo e) => Synth.Peak(e.ClipInfo!.Clip!.Samples) * e.ClipInfo.volume * (IsMusic(e.Name) ? music : sounds);

        Assert.All(Entries, e => Assert.InRange(Synth.Peak(e.ClipInfo!.Clip!.Samples), 0.3f, 0.81f));
        Assert.All(Entries, e => Assert.InRange(Heard(e), 0.1f, 0.99f));
        var loudestMusic = Entries.Where(e => IsMusic(e.Name)).Max(Heard);
        // A strict rule: even the quietest effect has to peak above the loudest track.
        Assert.All(Entries.Where(e => !IsMusic(e.Name)), e => Assert.True(Heard(e) > loudestMusic, $"{e.Name} is quieter than the music"));
    }

    [Fact]
    public void Effects_are_short_and_start_and_end_in_silence_while_the_music_runs_40_to_60_seconds()
    {
        Assert.All(EffectClips, clip =>
        {
            Assert.InRange(clip.Length, 0.05f, 1.5f);
            // A sound that starts or stops on a large sample clicks.
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{clip.Name} starts or ends with a jump");
        });
        Assert.All(MusicClips, clip => Assert.InRange(clip.Length, 40f, 60f));
        Assert.All(MusicClips, clip => Assert.Equal(1, clip.Channels));
        Assert.All(Entries, e => Assert.Equal(Synth.SampleRate, e.ClipInfo!.Clip!.SampleRate));
    }

    [Fact]
    public void Every_track_loops_without_a_jump_at_its_seam()
    {
        Assert.All(MusicClips, clip =>
        {
            var samples = clip.Samples;
            // Summed as a double, because a float total would lose the tiny steps once it had
            // grown large.
            var step = 0.0;
            for (var i = 1; i < samples.Length; i++)
            {
                step += MathF.Abs(samples[i] - samples[i - 1]);
            }

            // There is one step fewer than there are samples. The seam is the step from the last
            // sample back to the first, which a looping source plays too; with a typical step of
            // 0.01 it must stay under 0.03.
            var typical = step / (samples.Length - 1);
            var seam = MathF.Abs(samples[0] - samples[^1]);
            Assert.True(seam < 3 * typical, $"{clip.Name}: the seam jumps {seam:F4}, a typical step is {typical:F4}");
        });
    }

    [Fact]
    public void Synthesis_gives_the_same_samples_every_time()
    {
        var first = Effects.All();
        var again = Effects.All();
        // Zip pairs by position, so All also has to give the effects in the same order.
        Assert.All(first.Zip(again), pair => Assert.True(pair.First.Clip.Samples.SequenceEqual(pair.Second.Clip.Samples), $"{pair.First.Name} differs"));

        var made = MusicClips.Single(c => c.Name == Songs.Glacier.Name);
        // Compares a fresh rendering with the track the music task made, sample by sample and with
        // no tolerance.
        Assert.True(SongRenderer.Render(Songs.Glacier).AsSpan().SequenceEqual(made.Samples));
    }

    /// <summary>
    /// Lists the tracks one by one. A new track that is not added here would be held to the
    /// effects' limits, such as 1.5 s at most.
    /// </summary>
    private static bool IsMusic(SoundName name) => name is SoundName.music_1 or SoundName.music_2 or SoundName.music_3 or SoundName.music_4;
}
