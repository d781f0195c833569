using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Lays a colour gradient over the graphics of its node: two colours blended horizontally, vertically or at an
/// angle, or four corner colours blended diagonally. The draw list carries it as <see cref="UiDrawCommand.Gradient"/>.
/// </summary>
public sealed class UiGradient : Component, IUiDrawEffect
{
    private float _offset;
    private Vector2 _diagonalOffset;
    private UiEffects? _effects;

    public GradientDirection Direction { get; set; }

    /// <summary>The start colour; for a diagonal blend the top-left corner.</summary>
    public Color Color1 { get; set; } = Color.White;

    /// <summary>The end colour; for a diagonal blend the top-right corner.</summary>
    public Color Color2 { get; set; } = Color.White;

    /// <summary>The bottom-left corner of a diagonal blend.</summary>
    public Color Color3 { get; set; } = Color.White;

    /// <summary>The bottom-right corner of a diagonal blend.</summary>
    public Color Color4 { get; set; } = Color.White;

    /// <summary>Shifts a two-colour blend along its way, from -1 to 1 of the graphic.</summary>
    public float Offset
    {
        get => _offset;
        set => _offset = Math.Clamp(value, -1f, 1f);
    }

    /// <summary>Degrees counter-clockwise that an angle or diagonal blend is turned.</summary>
    public float Rotation { get; set; }

    /// <summary>Shifts a diagonal blend across (x) and up (y), each from -1 to 1 of the graphic.</summary>
    public Vector2 DiagonalOffset
    {
        get => _diagonalOffset;
        set => _diagonalOffset = Vector2.Clamp(value, -Vector2.One, Vector2.One);
    }

    Node IUiDrawEffect.Source => Node;

    protected internal override void OnEnable()
    {
        _effects = UiEffects.For(Runtime.RequireCurrent());
        _effects.Register(this);
    }

    protected internal override void OnDisable() => _effects?.Unregister(this);

    void IUiDrawEffect.Apply(UiDrawCommand command)
    {
        var area = command is SpriteQuad quad
            ? quad.Corners
            : RectTransform.Of(Node).ScreenQuadIn(Canvas.RootOf(Node));
        command.Gradient = new GradientFill(Direction, Color1, Color2, Color3, Color4, Offset, Rotation, DiagonalOffset, area);
    }
}
