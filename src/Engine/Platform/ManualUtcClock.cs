namespace Coinmill.Engine;

/// <summary>A calendar clock that moves only when told to.</summary>
public sealed class ManualUtcClock(DateTime start) : IUtcClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
