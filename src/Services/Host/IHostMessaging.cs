namespace Coinmill.Services.Host;

/// <summary>Push messaging, revenue and level-end reports, and crash-report keys.</summary>
public interface IHostMessaging
{
    void SetUpNotifications();

    /// <summary>One ad revenue report; revenue in US dollars.</summary>
    void ReportAdRevenue(string adFormat, double revenue, string networkName, string adUnitId);

    void ReportLevelEnd(long level);

    /// <summary>A key attached to later crash reports.</summary>
    void SetCrashKey(string key, string value);

    /// <summary>The push token, empty when there is none.</summary>
    string GetPushToken();
}
