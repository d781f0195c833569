namespace Coinmill.Engine.UI;

/// <summary>The tints of a button's states, and how long the change from one to the next takes in real seconds.</summary>
public sealed record ButtonColors
{
    public static ButtonColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    /// <summary>Under the mouse without a press; a finger has no such state, so it is the normal tint unless set.</summary>
    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.78f);

    public Color Disabled { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public float FadeDuration { get; init; } = 0.1f;
}
