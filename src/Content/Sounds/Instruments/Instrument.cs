namespace Coinmill.Content.Sounds;

/// <summary>Something that plays a note into a buffer: a voice of a song or a layer of an effect.</summary>
public abstract class Instrument
{
    /// <summary>Seconds it goes on sounding after the note is let go.</summary>
    public abstract float Tail { get; }

    /// <summary>Adds one note, starting at the first sample of <paramref name="into"/>.</summary>
    /// <param name="held">Seconds the note is held.</param>
    /// <param name="velocity">0 to 1.</param>
    /// <param name="seed">Picks the noise of a noisy sound, so every render is the same.</param>
    public abstract void Play(Span<float> into, float hz, float held, float velocity, int seed);

    /// <summary>How many samples a note held this long covers in a buffer of the given room.</summary>
    protected int SoundingSamples(float held, int room) => Math.Min(Synth.Samples(held + Tail), room);
}
