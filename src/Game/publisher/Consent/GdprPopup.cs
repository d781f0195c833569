using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using Coinmill.Services.Browser;

namespace PelmoraSpace;

/// <summary>
/// The consent popup, made once from the template "GdprPopup" and kept across loads. It has four windows: the
/// release window (with the two privacy links) when the localization table has both link texts, the test
/// window otherwise, each with an accept button before consent is stored and a close button after.
/// </summary>
public sealed class GdprPopup : Component
{
    public const string TemplateName = "GdprPopup";

    public const string InstanceName = "[GdprPopup]";

    public const string TermOfUseKey = "gdpr_term_of_use_link";

    public const string PrivacyPolicyKey = "gdpr_privacy_policy_link";

    private static IUrlOpener? _browser;

    public static GdprPopup? instance;

    public required Node releaseWindowWithAccept;

    public required Node releaseWindowWithClose;

    public required Node testWindowWithAccept;

    public required Node testWindowWithClose;

    /// <summary>Every accept button of the windows.</summary>
    public Button[] acceptButtons = [];

    public Button[] closeButtons = [];

    public Button[] termOfUseButtons = [];

    public Button[] privacyPolicyButtons = [];

    private readonly string[] _urls = [TermOfUseKey, PrivacyPolicyKey];

    public static IUrlOpener Browser =>
        _browser ?? throw new InvalidOperationException("The consent popup has no browser: call PelmoraConfig.Connect before the run starts.");

    public static void Connect(IUrlOpener browser) => _browser = browser;

    public static void Reset()
    {
        instance = null;
        _browser = null;
    }

    /// <summary>The SDK's own consent flow for a user in the GDPR region; the popup for everyone else.</summary>
    public static void ShowPopup()
    {
        if (PelmoraAds.Sdk.ConsentGeography == ConsentGeography.Gdpr)
        {
            PelmoraAds.Sdk.ShowConsentFlow(null);
            return;
        }

        getInstance()?.ShowPopupInternal();
    }

    /// <summary>The one popup, made from its template on first use; none when the game has no such template.</summary>
    public static GdprPopup? getInstance()
    {
        if (instance is { IsDestroyed: false })
        {
            return instance;
        }

        var template = Resources.Load<Node>(TemplateName);
        if (template is null)
        {
            return null;
        }

        var copy = Node.Instantiate(template);
        copy.Name = InstanceName;
        Node.KeepAcrossLoads(copy);
        instance = copy.GetComponent<GdprPopup>();
        return instance;
    }

    /// <summary>
    /// Opens a link: a key of the localization table opens its text, the two link keys fall back to the set links,
    /// and anything else is taken as the address. Only http and https addresses reach the browser.
    /// </summary>
    public static bool OpenURL(string url)
    {
        string address;
        if (!PelmoraLocalization.NoLocalizationKey(url))
        {
            address = PelmoraLocalization.GetLocalizedText(url);
        }
        else
        {
            address = url switch
            {
                TermOfUseKey => GdprManager.gdprTermOfUseLink,
                PrivacyPolicyKey => GdprManager.gdprPrivacyPolicyLink,
                _ => url,
            };
        }

        if (!WebAddress.IsOpenable(address))
        {
            Log.Warning("The consent popup opens only http and https links.");
            return false;
        }

        return Browser.Open(address);
    }

    /// <summary>The user consented: the SDK hears of it, the consent is stored at once, and the popup goes.</summary>
    public void ClickAccept()
    {
        PelmoraAds.Sdk.SetHasUserConsent(true);
        GdprManager.SaveGDPRConsent(true);
        Node.SetActive(false);
        if (instance == this)
        {
            instance = null;
        }

        Node.Destroy(Node);
    }

    public void ClickClose() => Node.SetActive(false);

    public void ShowPopupInternal()
    {
        SwitchReleaseTestWindow(IsReleaseWindow());
        Node.SetActive(true);
    }

    /// <summary>Both link texts are in the localization table.</summary>
    public bool IsReleaseWindow() => _urls.All(key => !PelmoraLocalization.NoLocalizationKey(key));

    public void SwitchReleaseTestWindow(bool isRelease)
    {
        ReleaseWindow(isRelease);
        TestWindow(!isRelease);
    }

    /// <summary>Shows the release window, its close variant once consent is stored, or hides both variants.</summary>
    public void ReleaseWindow(bool show)
    {
        var consented = GdprManager.GetGDPRConsent();
        releaseWindowWithClose.SetActive(show && consented);
        releaseWindowWithAccept.SetActive(show && !consented);
    }

    public void TestWindow(bool show)
    {
        var consented = GdprManager.GetGDPRConsent();
        testWindowWithClose.SetActive(show && consented);
        testWindowWithAccept.SetActive(show && !consented);
    }

    protected override void Awake()
    {
        foreach (var button in acceptButtons)
        {
            button.OnClick += ClickAccept;
        }

        foreach (var button in closeButtons)
        {
            button.OnClick += ClickClose;
        }

        foreach (var button in termOfUseButtons)
        {
            button.OnClick += () => OpenURL(TermOfUseKey);
        }

        foreach (var button in privacyPolicyButtons)
        {
            button.OnClick += () => OpenURL(PrivacyPolicyKey);
        }
    }
}
