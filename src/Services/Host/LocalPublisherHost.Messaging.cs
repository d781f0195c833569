/*
 * Keeps crash keys, level ends and the notification request in memory, writes ad revenue only to
 * the debug log, and answers the push token from a settable property.
 */
using System.Globalization;
using Coinmill.Engine;

namespace Coinmill.Services.Host;

public sealed partial class LocalPublisherHost : IHostMessaging
{
    private readonly Dictionary<string, string> _crashKeys = new(StringComparer.Ordinal);

    /// <summary>The keys a crash report would carry now.</summary>
    public IReadOnlyDictionary<string, string> CrashKeys => _crashKeys;

    public List<long> LevelEndReports { get; } = [];

    public bool NotificationsSetUp { get; private set; }

    public void SetUpNotifications() => NotificationsSetUp = true;

    /// <summary>
    /// The invariant culture keeps 0.5 logged as 0.5 on a machine whose own format is 0,5.
    /// </summary>
    public void ReportAdRevenue(string adFormat, double revenue, string networkName, string adUnitId) =>
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Ad revenue {revenue} USD, {adFormat} from {networkName} on {adUnitId}."));

    public void ReportLevelEnd(long level) => LevelEndReports.Add(level);

    /// <summary>
    /// Setting a key again replaces its value.
    /// </summary>
    public void SetCrashKey(string key, string value) => _crashKeys[key] = value;

    public string GetPushToken() => PushToken;
}
