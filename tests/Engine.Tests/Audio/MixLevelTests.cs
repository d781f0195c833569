/*
 * Checks how loud the mix is, by pulling buffers from an AudioRig and comparing samples with
 * computed levels. Clips of a constant value make this simple: each output sample is the clip's
 * value times the volumes that apply. The tests cover the chain of volumes, muting, overlapping
 * one-shots, the soft clipper on the summed voices, and distance. After a level changes during
 * play, a test pulls FadeFrames + 1 frames before it expects the new level.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Audio;

public sealed class MixLevelTests
{
    /// <summary>
    /// The clip's value is 0.5, so full volume everywhere gives 0.5, and the mixed row gives 0.5 *
    /// 0.8 * 0.5 * 0.5 * 0.5 = 0.05.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 0.5f)]
    [InlineData(0.5f, 1f, 1f, 1f, 0.25f)]
    [InlineData(1f, 0.5f, 1f, 1f, 0.25f)]
    [InlineData(1f, 1f, 0.5f, 1f, 0.25f)]
    [InlineData(1f, 1f, 1f, 0.5f, 0.25f)]
    [InlineData(0.8f, 0.5f, 0.5f, 0.5f, 0.05f)]
    [InlineData(1f, 1f, 1f, 0f, 0f)]
    public void A_voice_is_heard_at_source_times_groups_times_listener(float source, float group, float master, float listener, float expected)
    {
        using var rig = new AudioRig();
        var mixer = new AudioMixer("MainMixer");
        mixer.Master.Volume = master;
        var sounds = mixer.AddGroup("Sounds");
        sounds.Volume = group;
        AudioListener.Volume = listener;

        var speaker = rig.Source(AudioRig.Constant(0.5f));
        speaker.Volume = source;
        speaker.OutputAudioMixerGroup = sounds;
        speaker.Play();

        var mixed = rig.Pull(256);
        // Holds from the very first sample, so a voice begins at its full level rather than
        // ramping up.
        Assert.All(mixed, sample => Assert.Equal(expected, sample, 5));
    }

    [Fact]
    public void Listener_volume_0_silences_sources_one_shots_and_boosted_groups_and_1_brings_them_back()
    {
        using var rig = new AudioRig();
        var mixer = new AudioMixer("MainMixer");
        // 20 dB is a factor of 10, which lifts the song's 0.05 to 0.5; a boost like this must
        // still be silenced by the listener.
        var music = mixer.AddGroup("Music", volumeDecibels: 20f);
        var song = rig.Source(AudioRig.Constant(0.05f));
        song.Loop = true;
        song.OutputAudioMixerGroup = music;
        song.Play();
        var effects = rig.Source();
        effects.PlayOneShot(AudioRig.Constant(0.3f));
        // A scale above 1 is allowed: 0.2 * 2 = 0.4.
        effects.PlayOneShot(AudioRig.Constant(0.2f), 2f);
        Assert.NotEqual(0f, rig.Pull(64)[0]);

        AudioListener.Volume = 0f;
        // The ramp takes FadeFrames frames, so the one extra frame is the first that must be fully
        // silent.
        var fading = rig.Pull(AudioRig.FadeFrames + 1);
        Assert.Equal(0f, fading[^1]);
        Assert.All(rig.Pull(4096), sample => Assert.Equal(0f, sample));
        Assert.True(song.IsPlaying && effects.IsPlaying, "a muted listener silences; it does not stop");

        AudioListener.Volume = 1f;
        rig.Pull(AudioRig.FadeFrames + 1);
        // The voices are summed before shaping, so the expected value is the shaped 1.2, not a sum
        // of shaped parts. The one-shots are still heard because their clips last 48000 frames,
        // far more than was pulled.
        Assert.Equal(SoftClipper.Shape(0.5f + 0.3f + 0.4f), rig.Pull(1)[0], 5);
    }

    [Fact]
    public void One_shots_overlap_on_one_source_at_its_volume_times_their_scale()
    {
        using var rig = new AudioRig();
        var speaker = rig.Source();
        speaker.Volume = 0.5f;
        speaker.PlayOneShot(AudioRig.Constant(0.4f, frames: 100));
        Assert.Equal(0.2f, rig.Pull(50)[0], 5);

        speaker.PlayOneShot(AudioRig.Constant(0.4f, frames: 100), 0.5f);
        // The first shot has 50 of its 100 frames left. Frames 0 to 49 hold both, 0.4 * 0.5 + 0.4
        // * 0.5 * 0.5 = 0.3; frames 50 to 99 hold the second alone, 0.1; from frame 100 both have
        // ended and their voices are gone.
        var left = AudioRig.Left(rig.Pull(150));
        Assert.Equal(0.3f, left[0], 5);
        Assert.Equal(0.3f, left[49], 5);
        Assert.Equal(0.1f, left[50], 5);
        Assert.Equal(0f, left[100]);
        Assert.Equal(0, rig.Mix.VoiceCount);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void Muted_sources_are_silent_and_stereo_clips_keep_their_sides()
    {
        using var rig = new AudioRig();
        var muted = rig.Source(AudioRig.Constant(0.5f));
        muted.Mute = true;
        muted.Play();
        // Four interleaved samples make two stereo frames, so pulling two frames returns the clip
        // as it is, provided the muted source adds nothing.
        var stereo = rig.Source(new AudioClip("wide", AudioRig.Rate, 2, [0.1f, -0.2f, 0.1f, -0.2f]));
        stereo.Play();

        var mixed = rig.Pull(2);
        Assert.Equal([0.1f, -0.2f, 0.1f, -0.2f], mixed);
        Assert.True(muted.IsPlaying);
    }

    [Fact]
    public void Many_loud_voices_bend_under_full_scale_and_quiet_ones_pass_untouched()
    {
        using var rig = new AudioRig();
        var speaker = rig.Source();
        // Twenty voices at 0.9 sum to 18, far beyond full scale, yet the output must stay at or
        // below the clipper's ceiling.
        for (var i = 0; i < 20; i++)
        {
            speaker.PlayOneShot(AudioRig.Constant(0.9f));
        }

        var loud = rig.Pull(512);
        Assert.All(loud, sample => Assert.InRange(sample, 0.9f, SoftClipper.Ceiling));

        // Sweeps the curve from -4 to 4 in steps of 0.01 on both signs. Equal neighbours are
        // accepted, so the curve may flatten far out, but it may not fall.
        for (var x = -4f; x <= 4f; x += 0.01f)
        {
            var shaped = SoftClipper.Shape(x);
            Assert.True(MathF.Abs(shaped) < 1f);
            Assert.True(SoftClipper.Shape(x + 0.01f) >= shaped, "shaping keeps the order of levels");
            if (MathF.Abs(x) <= SoftClipper.Knee)
            {
                // Compared without a tolerance: up to the knee the sample must come through bit
                // for bit.
                Assert.Equal(x, shaped);
            }
        }
    }

    /// <summary>
    /// With MinDistance 1 and MaxDistance 3, linear fall-off at 2 is (3 - 2) / (3 - 1) = 0.5, and a
    /// blend of 0.5 lies halfway between that and 1, at 0.75. Logarithmic is MinDistance /
    /// distance, 1 / 4 = 0.25, and stays at 1 inside MinDistance. A blend of 0 ignores distance.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Linear, 0f, 6f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 2f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 0.5f, 2f, 0.75f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 20f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 4f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 0.5f, 1f)]
    public void Spatial_sources_fall_off_with_distance_from_the_listener(AudioRolloffMode mode, float blend, float distance, float expected)
    {
        using var rig = new AudioRig();
        new Node("ears").AddComponent<AudioListener>();
        var node = new Node("far") { LocalPosition = new System.Numerics.Vector3(0f, 0f, distance) };
        var speaker = rig.Source(AudioRig.Constant(0.4f), node);
        speaker.SpatialBlend = blend;
        speaker.RolloffMode = mode;
        speaker.MinDistance = 1f;
        speaker.MaxDistance = mode == AudioRolloffMode.Linear ? 3f : 10f;
        speaker.Play();
        Assert.Equal(0.4f * expected, rig.Pull(1)[0], 5);
    }
}
