namespace Coinmill.Engine;

/// <summary>One step of a sequence: a tween or a callback, at its start time in seconds.</summary>
internal readonly record struct SequenceItem(double Start, Tween? Tween, Action? Callback)
{
    public double End => Tween is null ? Start : Start + Tween.Total;
}
