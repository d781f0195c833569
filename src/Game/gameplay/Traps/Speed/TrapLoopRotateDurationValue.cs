using CorvixTemplates.RvPlacements;

/// <summary>
/// Passes the value to a looping swing as the seconds of one swing, so a larger value swings slower; a trap with
/// this adapter holds durations in its speed range. The swing goes on from where it is: the trap hands on a new
/// value at every step of a tap speed-up, and starting the swing again each time would hold it at its start.
/// </summary>
public sealed class TrapLoopRotateDurationValue : TrapSpeedValue
{
    public required LoopRotateToAnimation _rotateAnimation;

    public override void SetSpeed(float speed) => _rotateAnimation.SetSwingDuration(speed);
}
