using TrapAnimation;

/// <summary>Passes the speed to a trap motion loop as its factor on game time.</summary>
public sealed class SimpleTrapValue : TrapSpeedValue
{
    public required TrapAnimationBase _trapAnimator;

    public override void SetSpeed(float speed) => _trapAnimator.SetSpeed(speed);
}
