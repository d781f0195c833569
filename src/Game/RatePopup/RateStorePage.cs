using Coinmill.Engine;
using Coinmill.Services.Browser;

namespace Corvix.RatePopup;

/// <summary>
/// The game's page in the store, where a good rating sends the player: the store page setting with the
/// application's id in the query key "id". It opens only as an http or https address, never through a shell.
/// </summary>
public static class RateStorePage
{
    public const string ApplicationId = "com.corvix.coinmill";

    private static IUrlOpener browser = new SystemBrowser();
    private static string storePageUrl = "";

    /// <summary>The address that <see cref="Open"/> hands the browser; empty when there is no usable store page.</summary>
    public static string Address
    {
        get
        {
            if (!WebAddress.IsOpenable(storePageUrl))
            {
                return "";
            }

            var separator = storePageUrl.Contains('?', StringComparison.Ordinal) ? "&" : "?";
            return storePageUrl + separator + "id=" + Uri.EscapeDataString(ApplicationId);
        }
    }

    public static void Connect(IUrlOpener opener, string pageUrl)
    {
        browser = opener;
        storePageUrl = pageUrl ?? "";
    }

    public static bool Open()
    {
        var address = Address;
        if (address.Length == 0)
        {
            Log.Warning("RatePopup: there is no http or https store page to open.");
            return false;
        }

        return browser.Open(address);
    }

    public static void Reset()
    {
        browser = new SystemBrowser();
        storePageUrl = "";
    }
}
