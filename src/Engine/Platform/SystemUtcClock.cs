/*
 * Reads the machine's clock afresh each time, as UTC.
 */
namespace Coinmill.Engine;

public sealed class SystemUtcClock : IUtcClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
