namespace Coinmill.Engine;

/// <summary>The node axis a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
