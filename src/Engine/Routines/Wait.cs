/*
 * Forwards each wait to the AsyncWaits of the run that Runtime.RequireCurrent returns at the
 * moment of the call, so a pending wait stays on that run's list and clock even if another run
 * becomes current later.
 */
namespace Coinmill.Engine;

/// <summary>The current run's awaitable waits; see <see cref="AsyncWaits"/>.</summary>
public static class Wait
{
    public static Task<bool> Seconds(float seconds, CancellationToken token = default) =>
        Runtime.RequireCurrent().Waits.Seconds(seconds, token);

    public static Task<bool> RealSeconds(float seconds, CancellationToken token = default) =>
        Runtime.RequireCurrent().Waits.RealSeconds(seconds, token);

    public static Task<bool> Until(Func<bool> condition, CancellationToken token = default) =>
        Runtime.RequireCurrent().Waits.Until(condition, token);

    public static Task<bool> NextFrame(CancellationToken token = default) =>
        Runtime.RequireCurrent().Waits.NextFrame(token);
}
