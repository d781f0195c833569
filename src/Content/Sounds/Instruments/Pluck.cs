using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A plucked string or a music box: a few harmonics, the higher ones dying sooner.</summary>
public sealed class Pluck : Instrument
{
    private const int Harmonics = 6;

    /// <summary>Per second: how fast the fundamental dies away.</summary>
    public float Decay { get; init; } = 3f;

    /// <summary>0 gives a pure tone, 1 a bright twang.</summary>
    public float Brightness { get; init; } = 0.6f;

    public override float Tail => 0.2f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = SoundingSamples(held, into.Length);
        Span<float> levels = stackalloc float[Harmonics];
        Span<float> falls = stackalloc float[Harmonics];
        var harmonics = 0;
        // Harmonics above what a small speaker plays well add only hiss.
        while (harmonics < Harmonics && hz * (harmonics + 1) < 9000f)
        {
            var k = harmonics + 1;
            levels[harmonics] = 0.6f * velocity * (k == 1 ? 1f : Brightness / MathF.Pow(k, 1.4f));
            falls[harmonics] = MathF.Exp(-Decay * (1f + (0.8f * (k - 1))) / Synth.SampleRate);
            harmonics++;
        }

        var heldSamples = Synth.Samples(held);
        var tailSamples = (float)Synth.Samples(Tail);
        var rise = Synth.Samples(0.003f);
        var phase = new Phase(hz);
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * phase.Next();
            var sum = 0f;
            for (var k = 0; k < harmonics; k++)
            {
                sum += levels[k] * MathF.Sin(angle * (k + 1));
                levels[k] *= falls[k];
            }

            var letGo = i < heldSamples ? 1f : MathF.Max(0f, 1f - ((i - heldSamples) / tailSamples));
            into[i] += sum * MathF.Min(1f, i / (float)rise) * letGo * letGo;
        }
    }
}
