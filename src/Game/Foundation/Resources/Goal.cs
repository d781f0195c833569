namespace Corvix.Currency;

/// <summary>A level goal in two parts, as the level-goal JSON writes it: coefficient × 1000^magnitude.</summary>
public sealed class Goal(float coefficient, int magnitude)
{
    public float coefficient = coefficient;

    public int magnitude = magnitude;
}
