namespace PelmoraSpace;

/// <summary>The publisher's settings for this game (the "game_settings" section).</summary>
public sealed class PelmoraGameSettings
{
    /// <summary>When set, the start-up starts the host's social SDK.</summary>
    public string facebook_id = "";

    public string facebook_name = "";

    public string facebook_client_token = "";

    public string ga_key = "";

    public string ga_secret = "";

    public string admob_id = "";

    /// <summary>The attribution app token; when set, the attribution glue starts.</summary>
    public string adjust_id = "";

    public string adjust_level_end_token = "";

    /// <summary>The level whose completion the attribution hears of; only values above 0 count.</summary>
    public int adjust_level_end = -1;

    /// <summary>The level whose completion the host's level-end report hears of; only values above 0 count.</summary>
    public int firebase_level_end = -1;

    /// <summary>Entries of the form product id, colon, event token.</summary>
    public string[] adjust_iap_tokens = [];

    public int notification_level_show = 0;
}
