namespace PelmoraSpace;

/// <summary>
/// The publisher's own settings, kept in "PelmoraSettings.json". The field order is the key order of the file.
/// </summary>
public sealed class PelmoraSavedSettings
{
    public string deviceId = "";

    public string source = "";

    public string campaign = "";

    public string creative = "";

    public string tracker = "";

    public string externalDeviceId = "";

    public string sourceAppId = "";

    /// <summary>Offline seconds not yet reported.</summary>
    public float offlineTime;

    public int level;

    public int stage;

    public bool trackingPopupShown;

    public bool registeredSKAD;

    public bool noads;

    /// <summary>Puts empty texts where a file gave null, so readers never meet a missing text.</summary>
    internal PelmoraSavedSettings WithoutNulls()
    {
        deviceId ??= "";
        source ??= "";
        campaign ??= "";
        creative ??= "";
        tracker ??= "";
        externalDeviceId ??= "";
        sourceAppId ??= "";
        return this;
    }
}
