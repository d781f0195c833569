using Coinmill.Engine;

/// <summary>Hands a trap's speed on to the trap's motion, in whatever terms that motion takes it.</summary>
public abstract class TrapSpeedValue : Component
{
    public abstract void SetSpeed(float speed);
}
