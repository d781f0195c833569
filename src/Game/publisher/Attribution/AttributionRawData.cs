namespace PelmoraSpace;

/// <summary>The attribution as "conversion_data" reports it; the field order is the key order.</summary>
public sealed class AttributionRawData
{
    public string adid = "";

    public string network = "";

    public string adgroup = "";

    public string campaign = "";

    public string creative = "";

    public string clickLabel = "";

    public string trackerName = "";

    public string trackerToken = "";

    public string costType = "";

    /// <summary>0 when the attribution gives none.</summary>
    public double costAmount;

    public string costCurrency = "";

    /// <summary>The social network's install referrer, as JSON text.</summary>
    public string fbInstallReferrer = "";

    /// <summary>Empty polls before this attribution was found.</summary>
    public int tryCount;
}
