namespace Coinmill.Engine;

/// <summary>
/// One key of a <see cref="Curve"/>: a value at a time, with the slopes (value per second) the curve has on
/// arriving at the key and on leaving it. An infinite slope holds the value flat until the next key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
