using System.Runtime.InteropServices;

namespace Coinmill.Content.Sounds;

/// <summary>
/// The working buffers of a song render, kept for the next one: a track works in four buffers of its own
/// length (about 10 MB each). They live outside the managed heap in one block, which goes back to the system
/// as soon as the scratch is disposed; as arrays they were garbage the collector held on to long after start.
/// One render at a time.
/// </summary>
public sealed unsafe class SongScratch : IDisposable
{
    private const int Buffers = 4;

    private float* _block;

    public SongScratch(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
        _block = (float*)NativeMemory.Alloc((nuint)Buffers * (nuint)capacity, sizeof(float));
    }

    /// <summary>Samples each buffer holds.</summary>
    public int Capacity { get; }

    /// <summary>Scratch that holds the longest of the songs.</summary>
    public static SongScratch For(IEnumerable<Song> songs) => new(songs.Max(SongRenderer.RoomSamples));

    /// <summary>Buffer <paramref name="index"/> (0 to 3), cut to <paramref name="length"/> samples and zeroed.</summary>
    public Span<float> Take(int index, int length)
    {
        ObjectDisposedException.ThrowIf(_block is null, this);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Buffers);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, Capacity);
        var buffer = new Span<float>(_block + ((nint)index * Capacity), length);
        buffer.Clear();
        return buffer;
    }

    public void Dispose()
    {
        NativeMemory.Free(_block);
        _block = null;
    }
}
