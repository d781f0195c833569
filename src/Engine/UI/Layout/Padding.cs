namespace Coinmill.Engine.UI;

/// <summary>Space kept free inside a layout group's edges, in design units.</summary>
public readonly record struct Padding(float Left = 0f, float Right = 0f, float Top = 0f, float Bottom = 0f)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
