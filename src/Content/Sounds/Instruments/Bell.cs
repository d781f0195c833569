using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A glassy bell: one sine bending another (frequency modulation), the bending fading faster than the ring.</summary>
public sealed class Bell : Instrument
{
    /// <summary>Modulator to carrier frequency: whole numbers sound sweet, 3.5 glassy.</summary>
    public float Ratio { get; init; } = 3.5f;

    /// <summary>How strongly the modulator bends at the strike.</summary>
    public float Strike { get; init; } = 1.6f;

    /// <summary>Seconds the ring lasts after the note is let go.</summary>
    public float Ring { get; init; } = 1.2f;

    public override float Tail => Ring;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = SoundingSamples(held, into.Length);
        var carrier = new Phase(hz);
        var modulator = new Phase(hz * Ratio);
        // Both fall by a fixed factor a sample: the bend in about a sixth of a second, the ring over the note.
        var bendFall = MathF.Exp(-6f / Synth.SampleRate);
        var ringFall = MathF.Exp(-4.5f / (held + Ring) / Synth.SampleRate);
        var bend = Strike;
        var ring = 0.5f * velocity;
        var rise = Synth.Samples(0.002f);
        for (var i = 0; i < count; i++)
        {
            var edge = MathF.Min(1f, MathF.Min(i / (float)rise, (count - i) / 200f));
            into[i] += MathF.Sin((MathF.Tau * carrier.Next()) + (bend * MathF.Sin(MathF.Tau * modulator.Next()))) * ring * edge;
            bend *= bendFall;
            ring *= ringFall;
        }
    }
}
