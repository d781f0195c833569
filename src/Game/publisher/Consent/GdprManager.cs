using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>The user's consent to data processing, kept in the stored key "GDPRConsent" (1 means consented).</summary>
public static class GdprManager
{
    public const string ConsentKey = "GDPRConsent";

    public static string gdprTermOfUseLink = "";

    public static string gdprPrivacyPolicyLink = "";

    public static bool gdprConsent
    {
        get => GetGDPRConsent();
        set => SaveGDPRConsent(value);
    }

    public static void init() => Initialization();

    /// <summary>Makes the popup, and shows it while no consent is stored.</summary>
    public static void Initialization()
    {
        GdprPopup.getInstance();
        if (!GetGDPRConsent())
        {
            GdprPopup.ShowPopup();
        }
    }

    public static bool GetGDPRConsent() => Runtime.RequireCurrent().Prefs.GetInt(ConsentKey, 0) == 1;

    public static void SaveGDPRConsent(bool value)
    {
        var prefs = Runtime.RequireCurrent().Prefs;
        prefs.SetInt(ConsentKey, value ? 1 : 0);
        prefs.Save();
    }

    public static void Reset()
    {
        gdprTermOfUseLink = "";
        gdprPrivacyPolicyLink = "";
    }
}
