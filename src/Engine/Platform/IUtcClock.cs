namespace Coinmill.Engine;

/// <summary>The calendar clock. Tests and the offline-time code own one that they can move.</summary>
public interface IUtcClock
{
    DateTime UtcNow { get; }
}
