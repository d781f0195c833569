namespace Coinmill.Content.Sounds;

/// <summary>Oscillator shapes over a phase counted in cycles; each runs from -1 to 1.</summary>
public static class Wave
{
    private static readonly float SoftNorm = 1f / SoftClip(2.5f);

    public static float Sine(double phase) => MathF.Sin(MathF.Tau * Cycle(phase));

    public static float Triangle(double phase) => (4f * MathF.Abs(Cycle(phase) - 0.5f)) - 1f;

    /// <summary>A square with its edges rounded off: hollow and bright but never harsh.</summary>
    public static float Soft(double phase) => SoftClip(2.5f * Sine(phase)) * SoftNorm;

    /// <summary>A cheap curve close to tanh for inputs within ±3: passes small values, bends large ones.</summary>
    public static float SoftClip(float x) => x * (27f + (x * x)) / (27f + (9f * x * x));

    private static float Cycle(double phase) => (float)(phase - Math.Floor(phase));
}
