using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Audio;

/// <summary>A run with its mix, clips of known shape, and buffers mixed by hand as an output would pull them.</summary>
internal sealed class AudioRig : IDisposable
{
    public const int Rate = 48000;

    public AudioRig()
    {
        Mix = AudioMix.Of(Run.Runtime);
    }

    public TestRun Run { get; } = new();

    public AudioMix Mix { get; }

    /// <summary>Frames of the mix's fade ramps.</summary>
    public static int FadeFrames => (int)MathF.Ceiling(AudioMix.FadeSeconds * Rate);

    public static AudioClip Constant(float value, int frames = Rate, int channels = 1, int rate = Rate)
    {
        var samples = new float[frames * channels];
        Array.Fill(samples, value);
        return new AudioClip("constant", rate, channels, samples);
    }

    public static AudioClip Sine(float hertz, int frames, float amplitude = 0.5f, int rate = Rate)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hertz * i / rate);
        }

        return new AudioClip("sine", rate, 1, samples);
    }

    /// <summary>A ramp 0, 1, 2, ... so the mixed value tells the position read.</summary>
    public static AudioClip Ramp(int frames, float scale, int rate = Rate)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            samples[i] = i * scale;
        }

        return new AudioClip("ramp", rate, 1, samples);
    }

    public AudioSource Source(AudioClip? clip = null, Node? node = null)
    {
        node ??= new Node("speaker");
        return node.Add(new AudioSource { Clip = clip, PlayOnAwake = false });
    }

    /// <summary>The next frames of the mix as interleaved stereo.</summary>
    public float[] Pull(int frames)
    {
        var buffer = new float[frames * 2];
        Mix.Mix(buffer);
        return buffer;
    }

    public static float[] Left(float[] stereo)
    {
        var left = new float[stereo.Length / 2];
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = stereo[i * 2];
        }

        return left;
    }

    public void Dispose() => Run.Dispose();
}
