using CorvixTemplates.RvPlacements;

/// <summary>
/// Passes the value to a looping swing as the seconds of one swing, so a larger value swings slower; a trap with
/// this adapter holds durations in its speed range.
/// </summary>
public sealed class TrapLoopRotateDurationValue : TrapSpeedValue
{
    public required LoopRotateToAnimation _rotateAnimation;

    public override void SetSpeed(float speed) => _rotateAnimation.SetSpeed(speed);
}
