namespace Coinmill.Content.Sounds;

/// <summary>One note of a pattern: where it starts and how long it lasts in steps, what it plays, how hard.</summary>
public readonly record struct PatternNote(int Step, int Length, string Word, float Velocity);
