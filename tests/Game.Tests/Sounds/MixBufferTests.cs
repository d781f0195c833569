/*
 * Compares sound rendered over shared or reused buffers with sound rendered into new ones, sample
 * for sample and without tolerance.
 */
using Coinmill.Content.Sounds;

namespace Coinmill.Game.Tests.Sounds;

/// <summary>The mix works over its own buffers; that must sound exactly as fresh buffers did.</summary>
public sealed class MixBufferTests
{
    [Fact]
    public void The_room_written_over_its_input_is_the_room_written_into_a_new_buffer()
    {
        var dry = Noise(20_000, seed: 3);
        var fresh = Reverb.Wet(dry, room: 0.6f, damping: 0.45f, loop: true);

        // The clone keeps the dry input intact, since this call overwrites the buffer it reads
        // from.
        var shared = (float[])dry.Clone();
        Reverb.Wet(shared, shared, room: 0.6f, damping: 0.45f, loop: true);

        Assert.Equal(fresh, shared);
    }

    /// <summary>
    /// The tail is longer than the loop of five, so it wraps round more than once: the first sample
    /// becomes 1 + 10 + 60 = 71, the third just 3 + 30 = 33.
    /// </summary>
    [Fact]
    public void Folding_in_place_adds_the_tail_onto_the_start_and_leaves_it_as_it_was()
    {
        float[] samples = [1, 2, 3, 4, 5, 10, 20, 30, 40, 50, 60, 70];
        var loop = Synth.FoldLoop(samples, 5);

        Assert.Equal([71, 92, 33, 44, 55], loop.ToArray());
        Assert.Equal([10, 20, 30, 40, 50, 60, 70], samples[5..]);
    }

    [Fact]
    public void Scratch_left_dirty_by_a_longer_song_renders_a_shorter_one_as_fresh_buffers_do()
    {
        using var scratch = SongScratch.For(Songs.All.Select(song => song.Song));
        // Rendered merely to leave its samples behind in the scratch; the result is dropped.
        _ = SongRenderer.Render(Songs.Meadow, scratch);

        var again = SongRenderer.Render(Songs.Candy, scratch).ToArray();

        Assert.True(again.AsSpan().SequenceEqual(SongRenderer.Render(Songs.Candy)));
    }

    /// <summary>
    /// The fixed seed makes the noise repeatable, with samples from -0.5 up to 0.5.
    /// </summary>
    private static float[] Noise(int count, int seed)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => (float)(random.NextDouble() - 0.5))];
    }
}
