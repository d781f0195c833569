namespace Coinmill.Content.Tuning;

/// <summary>
/// How fast each trap moves: cycles a second at speed level 0 and at the top level (for the paddle, whose
/// speed adapter takes durations, seconds per sweep at those levels).
/// </summary>
public static class TrapTuning
{
    public static readonly (float Slowest, float Fastest) Saw = (0.42f, 1.1f);
    public static readonly (float Slowest, float Fastest) Presses = (0.45f, 1.2f);
    public static readonly (float Slowest, float Fastest) SpinningArm = (0.32f, 0.85f);
    public static readonly (float Slowest, float Fastest) PendulumAxe = (0.4f, 1.05f);
    public static readonly (float Slowest, float Fastest) Hammer = (0.42f, 1.1f);

    /// <summary>Seconds per sweep of the paddle: a larger value is a slower sweep.</summary>
    public static readonly (float Slowest, float Fastest) PaddleSweepSeconds = (1.25f, 0.48f);
}
