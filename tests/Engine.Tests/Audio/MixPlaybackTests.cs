/*
 * Checks where playback stands in a clip over time: looping, stopping, pausing, pitch, seeking and
 * restarting. The tests pull an exact number of frames from an AudioRig and compare the samples,
 * or the source's Time, with the position that count implies. Ramp clips help here, because a
 * sample's value tells which frame was read. Stops, jumps and pauses fade over FadeFrames, so
 * levels are compared once that ramp has passed.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Audio;

public sealed class MixPlaybackTests
{
    private const float Amplitude = 0.5f;

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.37f)]
    public void A_loop_runs_on_across_its_seam_without_a_jump(float pitch)
    {
        // 480 frames hold exactly one period of 100 Hz, so the looped clip is one endless sine.
        using var rig = new AudioRig();
        var speaker = rig.Source(AudioRig.Sine(100f, 480, Amplitude));
        speaker.Loop = true;
        speaker.Pitch = pitch;
        speaker.Play();

        var left = AudioRig.Left(rig.Pull(3000));
        var worst = 0f;
        for (var n = 0; n < left.Length; n++)
        {
            // Computed from the running frame number, not the looped position, so a slip at the
            // seam shows up as an error. At pitch 1 the 3000 frames cross the seam six times.
            var expected = Amplitude * MathF.Sin(2f * MathF.PI * 100f * pitch * n / AudioRig.Rate);
            worst = MathF.Max(worst, MathF.Abs(left[n] - expected));
        }

        Assert.True(worst < 1e-3f, $"off the sine by {worst}");
        Assert.True(speaker.IsPlaying);
        // At pitch 1.5 the source has read 4500 clip frames; 4500 % 480 = 180, which is 0.00375
        // seconds into the loop.
        Assert.Equal(3000 * pitch % 480 / AudioRig.Rate, speaker.Time, 4);
    }

    [Fact]
    public void Stop_fades_out_in_a_few_milliseconds_and_frees_the_voice()
    {
        using var rig = new AudioRig();
        var speaker = rig.Source(AudioRig.Constant(Amplitude));
        speaker.Loop = true;
        speaker.Play();
        rig.Pull(100);

        speaker.Stop();
        // The source reports itself stopped and rewound at once, while its voice is still fading
        // in the mix.
        Assert.False(speaker.IsPlaying);
        Assert.Equal(0f, speaker.Time);
        var tail = AudioRig.Left(rig.Pull(AudioRig.FadeFrames + 20));
        var previous = Amplitude;
        foreach (var sample in tail)
        {
            // A sample may fall by at most one ramp step and may not rise, which rules out a
            // click.
            Assert.InRange(previous - sample, 0f, (Amplitude / AudioRig.FadeFrames) + 1e-5f);
            previous = sample;
        }

        Assert.True(tail[0] > 0.45f, "the fade starts from the level that played");
        Assert.Equal(0f, tail[AudioRig.FadeFrames]);
        Assert.Equal(0, rig.Mix.VoiceCount);
    }

    [Fact]
    public void Listener_pause_holds_every_source_where_it_was_and_resumes_there()
    {
        using var rig = new AudioRig();
        // Frame n holds n * 1e-5, so frame 1000 reads 0.01.
        var speaker = rig.Source(AudioRig.Ramp(AudioRig.Rate, 1e-5f));
        speaker.Play();
        var chime = rig.Source(AudioRig.Constant(0.1f));
        chime.IgnoreListenerPause = true;
        chime.Loop = true;
        chime.Play();
        rig.Pull(1000);

        AudioListener.Pause = true;
        // Started during the pause: it counts as played but stays at time 0 and is not heard until
        // the pause ends.
        var late = rig.Source(AudioRig.Constant(0.3f));
        late.Play();
        var paused = AudioRig.Left(rig.Pull(4000));
        // Only the chime, which ignores the pause, is left in the mix.
        Assert.Equal(0.1f, paused[^1], 5);
        var held = speaker.Time;
        // The position may move on while the pause fades out, hence a range instead of exactly
        // 1000.
        Assert.InRange(held * AudioRig.Rate, 1000, 1000 + AudioRig.FadeFrames + 1);
        rig.Pull(4000);
        Assert.Equal(held, speaker.Time);
        Assert.Equal(0f, late.Time);
        Assert.True(speaker.IsPlaying, "the pause of the listener is not the source's own");

        AudioListener.Pause = false;
        var resumed = AudioRig.Left(rig.Pull(AudioRig.FadeFrames + 2));
        // The last of the FadeFrames + 2 pulled frames has index FadeFrames + 1. By then the chime
        // gives 0.1, the late source 0.3, and the ramp has gone on from the held position by that
        // many frames.
        var expected = 0.1f + 0.3f + (float)(((held * AudioRig.Rate) + AudioRig.FadeFrames + 1) * 1e-5);
        Assert.Equal(expected, resumed[^1], 3);
    }

    /// <summary>
    /// The clip lasts one second at its own rate, so it takes 48000 / pitch output frames: 96000 at
    /// pitch 0.5, whatever the clip's rate.
    /// </summary>
    [Theory]
    [InlineData(48000, 1f, 48000)]
    [InlineData(48000, 2f, 24000)]
    [InlineData(24000, 1f, 48000)]
    [InlineData(24000, 0.5f, 96000)]
    public void Pitch_and_sample_rate_set_how_many_output_frames_a_clip_lasts(int clipRate, float pitch, int outputFrames)
    {
        using var rig = new AudioRig();
        var speaker = rig.Source(AudioRig.Ramp(clipRate, 1f / clipRate, clipRate));
        speaker.Pitch = pitch;
        speaker.Play();

        var head = AudioRig.Left(rig.Pull(101));
        // The ramp climbs by 1 in a second of clip time, so its value is the clip time reached. At
        // 24000 Hz and pitch 0.5, 100 output frames read 25 clip frames, and 25 / 24000 equals 50
        // / 48000.
        Assert.Equal(100f * pitch / AudioRig.Rate, head[100], 5);
        // With the 101 frames above this makes outputFrames - 1, one short of the end; the next
        // two cross it.
        rig.Pull(outputFrames - 102);
        Assert.True(speaker.IsPlaying);
        rig.Pull(2);
        Assert.False(speaker.IsPlaying);
        Assert.Equal(0f, speaker.Time);
    }

    [Fact]
    public void Time_set_while_stopped_is_where_play_begins_and_set_while_playing_jumps()
    {
        using var rig = new AudioRig();
        var speaker = rig.Source(AudioRig.Ramp(AudioRig.Rate, 1e-5f));
        speaker.Time = 0.5f;
        Assert.False(speaker.IsPlaying);
        speaker.Play();
        // Half a second is frame 24000, which the ramp holds as 0.24.
        Assert.Equal(0.24f, rig.Pull(1)[0], 4);

        speaker.Time = 0.25f;
        Assert.Equal(0.25f, speaker.Time, 4);
        rig.Pull(AudioRig.FadeFrames + 1);
        // The jump went to frame 12000, worth 0.12, and the frames pulled since have moved it on.
        // Waiting for the fade leaves the old position out of the level, and its voice out of the
        // count below.
        Assert.Equal(0.12f + ((AudioRig.FadeFrames + 1) * 1e-5f), rig.Pull(1)[0], 4);
        Assert.Equal(1, rig.Mix.VoiceCount);

        speaker.Play();
        Assert.Equal(0f, speaker.Time);
    }

    [Fact]
    public void Play_again_restarts_the_clip_and_a_new_clip_ends_the_old_one()
    {
        using var rig = new AudioRig();
        var first = AudioRig.Constant(0.1f);
        var speaker = rig.Source(first);
        speaker.Play();
        rig.Pull(1000);
        speaker.Play();
        Assert.Equal(0f, speaker.Time);

        // Changing the clip stops the source, so the new one is heard only after another Play.
        speaker.Clip = AudioRig.Constant(0.3f);
        Assert.False(speaker.IsPlaying);
        speaker.Play();
        rig.Pull(AudioRig.FadeFrames + 1);
        Assert.Equal(0.3f, rig.Pull(1)[0], 5);
        // The voices cut off by the restart and by the new clip have faded out and been freed,
        // leaving the current one.
        Assert.Equal(1, rig.Mix.VoiceCount);
    }
}
