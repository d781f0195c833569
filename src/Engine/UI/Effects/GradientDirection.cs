namespace Coinmill.Engine.UI;

/// <summary>Which way a <see cref="UiGradient"/> blends its colours.</summary>
public enum GradientDirection
{
    Horizontal = 0,
    Vertical = 1,
    Angle = 2,
    Diagonal = 3,
}
