/*
 * Exercises when an audio source is audible, using an AudioRig whose Pull asks the mix for samples
 * and whose Run steps frames. The clips are constant, so the value of one sample tells which
 * sources were summed into it. Playback can be moved from two sides, by frames while no stream has
 * pulled and by pulls afterwards, so whether a test calls Pull before stepping decides which clock
 * it measures. A stopped voice is given FadeFrames plus one frames to leave the mix before silence
 * is asserted.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Audio;

public sealed class SourceLifecycleTests
{
    [Fact]
    public void Sources_on_inactive_nodes_or_disabled_are_silent()
    {
        // The node is switched off through its parent, so this covers activity inherited from
        // above; both Play and PlayOneShot must then leave the voice count at 0.
        using var rig = new AudioRig();
        var parent = new Node("panel");
        var hidden = rig.Source(AudioRig.Constant(0.2f), new Node("hidden", parent));
        parent.SetActive(false);
        hidden.Play();
        hidden.PlayOneShot(AudioRig.Constant(0.2f));
        Assert.False(hidden.IsPlaying);
        Assert.Equal(0, rig.Mix.VoiceCount);

        var disabled = rig.Source(AudioRig.Constant(0.2f));
        disabled.Enabled = false;
        disabled.Play();
        Assert.False(disabled.IsPlaying);
        Assert.All(rig.Pull(64), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void Going_inactive_stops_a_source_and_coming_back_plays_it_again_on_awake()
    {
        using var rig = new AudioRig();
        var node = new Node("speaker");
        var speaker = node.Add(new AudioSource { Clip = AudioRig.Constant(0.2f), Loop = true });
        var quiet = node.Add(new AudioSource { Clip = AudioRig.Constant(0.1f), Loop = true, PlayOnAwake = false });
        Assert.True(speaker.IsPlaying, "an active source with a clip plays on awake");
        quiet.Play();
        speaker.PlayOneShot(AudioRig.Constant(0.1f));
        // All three voices add up: 0.2 from speaker, 0.1 from quiet and 0.1 from the one-shot make
        // 0.4.
        Assert.Equal(0.4f, rig.Pull(1)[0], 5);

        node.SetActive(false);
        Assert.False(speaker.IsPlaying || quiet.IsPlaying);
        rig.Pull(AudioRig.FadeFrames + 1);
        Assert.All(rig.Pull(64), sample => Assert.Equal(0f, sample));
        Assert.Equal(0, rig.Mix.VoiceCount);

        // Coming back restarts speaker through PlayOnAwake, while quiet, which was started by
        // hand, stays stopped, so the sample is 0.2 and not 0.3.
        node.SetActive(true);
        Assert.True(speaker.IsPlaying);
        Assert.False(quiet.IsPlaying);
        Assert.Equal(0.2f, rig.Pull(1)[0], 5);

        Node.Destroy(node);
        rig.Run.Step();
        rig.Pull(AudioRig.FadeFrames + 1);
        Assert.Equal(0, rig.Mix.VoiceCount);
    }

    [Fact]
    public void With_no_stream_playback_follows_real_time_whatever_the_time_scale()
    {
        using var rig = new AudioRig();
        Time.TimeScale = 0f;
        var song = rig.Source(AudioRig.Constant(0.1f, frames: AudioRig.Rate * 2));
        song.Play();
        var effects = rig.Source();
        effects.PlayOneShot(AudioRig.Constant(0.1f, frames: AudioRig.Rate / 4));

        // Nothing has pulled, so frames drive playback: half a second outlasts the quarter-second
        // effect but leaves the two-second song at 0.5, although the time scale is 0.
        rig.Run.StepSeconds(0.5f);
        Assert.Equal(0.5f, song.Time, 2);
        Assert.False(effects.IsPlaying);
        Assert.Equal(1, rig.Mix.VoiceCount);

        AudioListener.Pause = true;
        rig.Run.StepSeconds(0.5f);
        Assert.Equal(0.5f, song.Time, 2);
        AudioListener.Pause = false;
        // The pause held the song at 0.5, so two more seconds carry it past its end at 2.
        rig.Run.StepSeconds(2f);
        Assert.False(song.IsPlaying);
        Assert.Equal(0, rig.Mix.VoiceCount);
    }

    [Fact]
    public void Once_a_stream_pulls_the_mix_frames_no_longer_move_playback()
    {
        using var rig = new AudioRig();
        var song = rig.Source(AudioRig.Constant(0.1f));
        song.Play();
        // These 4800 frames are 0.1 seconds of sound, and the half second stepped next must add
        // nothing to that.
        rig.Pull(4800);
        rig.Run.StepSeconds(0.5f);
        Assert.Equal(0.1f, song.Time, 4);
        Assert.True(rig.Mix.StreamDriven);
    }

    [Fact]
    public void Past_the_voice_limit_the_least_important_go_unheard_but_play_on()
    {
        using var rig = new AudioRig();
        rig.Mix.MaxVoices = 2;
        var music = rig.Source(AudioRig.Constant(0.1f));
        music.Priority = 0;
        var effect = rig.Source(AudioRig.Constant(0.2f));
        var filler = rig.Source(AudioRig.Constant(0.25f));
        filler.Priority = AudioSource.LowestPriority;
        music.Play();
        // filler starts before effect, so being left out has to come from its priority and not
        // from starting last.
        filler.Play();
        effect.Play();

        // With two voices allowed, music and effect give 0.1 + 0.2 = 0.3; the unheard filler still
        // advances by 480 frames, which is 0.01 seconds.
        Assert.Equal(0.3f, rig.Pull(480)[0], 5);
        Assert.Equal(0.01f, filler.Time, 4);

        effect.Stop();
        rig.Pull(AudioRig.FadeFrames + 1);
        // The freed voice goes to filler, giving 0.1 + 0.25 = 0.35. The last sample is read so
        // that a change of level within the fade length does not disturb the result.
        Assert.Equal(0.35f, rig.Pull(AudioRig.FadeFrames + 1)[^1], 5);
    }
}
