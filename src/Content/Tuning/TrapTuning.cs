namespace Coinmill.Content.Tuning;

/// <summary>
/// How fast each trap moves: cycles a second at speed level 0 and at the top level (for the paddle, whose
/// speed adapter takes durations, seconds per sweep at those levels). At the lowest speed each trap lands about
/// 0.7 hits on every blob walking past it; at the top, two to three times as many.
/// </summary>
public static class TrapTuning
{
    public static readonly (float Slowest, float Fastest) Saw = (0.26f, 0.9f);
    public static readonly (float Slowest, float Fastest) Presses = (0.3f, 1.05f);
    public static readonly (float Slowest, float Fastest) SpinningArm = (0.22f, 0.75f);
    public static readonly (float Slowest, float Fastest) PendulumAxe = (0.33f, 1f);
    public static readonly (float Slowest, float Fastest) Hammer = (0.65f, 1.4f);

    /// <summary>Seconds per sweep of the paddle: a larger value is a slower sweep.</summary>
    public static readonly (float Slowest, float Fastest) PaddleSweepSeconds = (2.4f, 0.7f);
}
