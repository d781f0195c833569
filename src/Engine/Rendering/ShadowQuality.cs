namespace Coinmill.Engine.Rendering;

/// <summary>Which shadows a quality level allows.</summary>
public enum ShadowQuality
{
    Disable,
    HardOnly,
    All,
}
