using System.Numerics;
using Coinmill.Engine;

/// <summary>Spins its node about its local z axis while enabled; a negative speed spins the other way.</summary>
public sealed class UIRoation : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    protected override void OnEnable() =>
        Node.LocalRotateBy(new Vector3(0f, 0f, rotationSpeed), 1f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental);

    protected override void OnDisable() => Node.KillTweens();
}
