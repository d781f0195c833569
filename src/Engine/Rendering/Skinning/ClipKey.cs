namespace Coinmill.Engine.Rendering;

/// <summary>A value a bone has at a time of a clip, in seconds.</summary>
public readonly record struct ClipKey<T>(float Time, T Value);
