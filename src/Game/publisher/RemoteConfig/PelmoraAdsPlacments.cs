namespace PelmoraSpace;

/// <summary>The switch of one ad placement: status "on" lets ads show there, anything else blocks them.</summary>
public sealed class PelmoraAdsPlacments
{
    public string placement = "";

    public string status = "";

    public string type = "";
}
