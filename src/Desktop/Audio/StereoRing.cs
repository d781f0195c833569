namespace Coinmill.Desktop;

/// <summary>
/// Interleaved stereo frames passed from the main thread, which writes them, to the audio thread, which reads
/// them. One writer and one reader, no locks: each side moves only its own counter.
/// </summary>
internal sealed class StereoRing
{
    private readonly float[] _samples;
    private long _written;
    private long _read;

    public StereoRing(int capacityFrames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacityFrames, 1);
        CapacityFrames = capacityFrames;
        _samples = new float[capacityFrames * 2];
    }

    public int CapacityFrames { get; }

    /// <summary>Frames written and not yet read.</summary>
    public int BufferedFrames => (int)(Volatile.Read(ref _written) - Volatile.Read(ref _read));

    /// <summary>Writer side: adds as many frames as fit, and says how many that was.</summary>
    public int Write(ReadOnlySpan<float> stereo)
    {
        var written = _written;
        var frames = Math.Min(stereo.Length / 2, CapacityFrames - (int)(written - Volatile.Read(ref _read)));
        for (var f = 0; f < frames; f++)
        {
            var slot = (int)((written + f) % CapacityFrames) * 2;
            _samples[slot] = stereo[f * 2];
            _samples[slot + 1] = stereo[(f * 2) + 1];
        }

        Volatile.Write(ref _written, written + frames);
        return frames;
    }

    /// <summary>Reader side: fills the buffer, with silence past what has been written.</summary>
    public void Read(Span<float> stereo)
    {
        var read = _read;
        var wanted = stereo.Length / 2;
        var frames = Math.Min(wanted, (int)(Volatile.Read(ref _written) - read));
        for (var f = 0; f < frames; f++)
        {
            var slot = (int)((read + f) % CapacityFrames) * 2;
            stereo[f * 2] = _samples[slot];
            stereo[(f * 2) + 1] = _samples[slot + 1];
        }

        stereo[(frames * 2)..].Clear();
        Volatile.Write(ref _read, read + frames);
    }
}
