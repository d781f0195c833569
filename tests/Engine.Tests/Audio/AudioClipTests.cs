/*
 * Checks how an AudioClip derives its length from its samples, and what its constructor refuses or
 * repairs.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// Samples count all channels together: 44100 * 2 * 3 = 264600 samples in stereo are 132300
    /// frames, which at 44100 a second last 3 seconds. An empty clip is allowed and has length 0.
    /// </summary>
    [Theory]
    [InlineData(48000, 1, 48000, 1f)]
    [InlineData(44100, 2, 44100 * 2 * 3, 3f)]
    [InlineData(22050, 1, 11025, 0.5f)]
    [InlineData(48000, 2, 0, 0f)]
    public void Length_is_frames_over_rate_whatever_the_channels(int rate, int channels, int samples, float seconds)
    {
        var clip = new AudioClip("tone", rate, channels, new float[samples]);
        Assert.Equal(seconds, clip.Length, 5);
        Assert.Equal(samples / channels, clip.Frames);
    }

    [Fact]
    public void Bad_shapes_are_refused_and_bad_samples_become_silence()
    {
        // Assert.Throws wants the exact type: a rate of 0 or three channels is out of range, while
        // three samples that cannot fill stereo frames give a plain ArgumentException.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", 0, 1, new float[4]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", 48000, 3, new float[6]));
        Assert.Throws<ArgumentException>(() => new AudioClip("x", 48000, 2, new float[3]));

        var source = new[] { 0.5f, float.NaN, float.PositiveInfinity, -0.25f };
        var clip = new AudioClip("x", 48000, 1, source);
        Assert.Equal([0.5f, 0f, 0f, -0.25f], clip.Samples.ToArray());
        Assert.True(float.IsNaN(source[1]), "the caller's samples are left as they were");
    }
}
