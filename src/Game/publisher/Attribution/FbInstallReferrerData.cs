namespace PelmoraSpace;

/// <summary>The parts of the social network's install referrer that the attribution stores.</summary>
public sealed class FbInstallReferrerData
{
    public string fb_install_referrer_publisher_platform = "";

    public string fb_install_referrer_campaign_group_name = "";

    public string fb_install_referrer_adgroup_name = "";
}
