/*
 * Drives the consent popup through its buttons and checks which of its four windows is shown, what
 * is stored and which links reach the browser. The window depends on two things: whether both
 * links are set (release or test window) and whether consent is already stored (close or accept).
 * Ready must come first in each test, since it registers the popup's screen and the UI system. In
 * the GDPR region the ad SDK's consent flow takes the popup's place.
 */
using Coinmill.Content.Screens.HouseAds;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using Coinmill.Services.Browser;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class ConsentPopupTests
{
    /// <summary>
    /// Registers the screen before stepping, so that it is known by the time Pelmora is initialized
    /// and a popup can be asked for.
    /// </summary>
    private static PublisherRun Ready()
    {
        var run = new PublisherRun();
        ConsentPopupScreen.Register(run.Runtime.Resources);
        UiSystem.For(run.Runtime);
        run.StepUntil(() => Pelmora.initialized);
        return run;
    }

    /// <summary>
    /// Sets the links as localized texts under the popup's two keys, which is where the popup looks
    /// them up.
    /// </summary>
    private static void WithLinks(PublisherRun run, string terms, string privacy) => run.Do(() => PelmoraLocalization.Setup(
    [
        new() { code = GdprPopup.TermOfUseKey, en = terms },
        new() { code = GdprPopup.PrivacyPolicyKey, en = privacy },
    ]));

    private static Node[] Windows(GdprPopup popup) =>
        [popup.releaseWindowWithAccept, popup.releaseWindowWithClose, popup.testWindowWithAccept, popup.testWindowWithClose];

    /// <summary>
    /// Fails when no window or more than one is active, so it also checks that the windows exclude
    /// each other.
    /// </summary>
    private static Node Visible(GdprPopup popup) => Assert.Single(Windows(popup), w => w.ActiveInHierarchy);

    [Fact]
    public void Without_links_the_test_window_asks_for_consent_which_is_stored_and_then_only_offers_close()
    {
        using var run = Ready();
        run.Do(GdprManager.init);
        run.Step();
        var popup = GdprPopup.instance!;
        Assert.Equal(GdprPopup.InstanceName, popup.Node.Name);
        Assert.Same(popup.testWindowWithAccept, Visible(popup));

        // Index 1 is the button in the test window; the release window's buttons are at index 0.
        run.Press(popup.acceptButtons[1].Node);
        run.Step();
        Assert.True(popup.IsDestroyed);
        Assert.Null(GdprPopup.instance);
        Assert.True(run.Ads.HasUserConsent);
        run.Do(() => Assert.True(GdprManager.GetGDPRConsent()));
        // Reads the stored file itself, to show that the consent reached the disk data and not
        // just memory.
        Assert.Contains("\"GDPRConsent\":1", System.Text.Encoding.UTF8.GetString(run.Data.Read("prefs.json")!), StringComparison.Ordinal);

        run.Do(Pelmora.ShowGDPRPopup);
        run.Step();
        var again = GdprPopup.instance!;
        Assert.Same(again.testWindowWithClose, Visible(again));
        run.Press(again.closeButtons[1].Node);
        // Closing only deactivates the popup, whereas accepting destroyed it.
        Assert.False(again.Node.ActiveSelf);
    }

    [Fact]
    public void With_both_links_the_release_window_opens_them_in_the_browser_but_only_as_web_addresses()
    {
        using var run = Ready();
        WithLinks(run, "https://coinmill.example/terms", "javascript:alert(1)");
        run.Do(Pelmora.ShowGDPRPopup);
        run.Step();
        var popup = GdprPopup.instance!;
        Assert.Same(popup.releaseWindowWithAccept, Visible(popup));

        run.Press(popup.termOfUseButtons[0].Node);
        // The privacy link is a javascript address, so this press must open nothing and the terms
        // address stays the only entry.
        run.Press(popup.privacyPolicyButtons[0].Node);
        Assert.Equal(["https://coinmill.example/terms"], run.Browser.Opened);

        run.Do(() =>
        {
            GdprManager.SaveGDPRConsent(true);
            // The choice of window is made on each show, so the popup already open changes from
            // accept to close once consent is saved.
            popup.ShowPopupInternal();
        });
        Assert.Same(popup.releaseWindowWithClose, Visible(popup));
    }

    [Theory]
    [InlineData("http://coinmill.example/a?b=c", true)]
    [InlineData("HTTPS://coinmill.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://coinmill.example", false)]
    [InlineData("coinmill.example; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_opened_and_the_link_keys_fall_back_to_the_set_links(string address, bool opens)
    {
        using var run = Ready();
        // No localized text is set here, so looking up the key has to fall back to this static
        // link.
        GdprManager.gdprTermOfUseLink = address;
        run.Do(() =>
        {
            Assert.Equal(opens, GdprPopup.OpenURL(address));
            Assert.Equal(opens, GdprPopup.OpenURL(GdprPopup.TermOfUseKey));
        });
        Assert.Equal(opens ? [address, address] : [], run.Browser.Opened);
        // The real SystemBrowser is given only addresses it must refuse. In the rows that open, a
        // mailto address stands in, as the web address would start a browser on the test machine.
        Assert.False(new SystemBrowser().Open(opens ? "mailto:x@example.com" : address));
    }

    [Fact]
    public void A_user_in_the_gdpr_region_gets_the_sdks_consent_flow_instead_of_the_popup()
    {
        using var run = Ready();
        run.Ads.ConsentGeography = ConsentGeography.Gdpr;
        run.Do(Pelmora.ShowGDPRPopup);
        run.Step();
        Assert.Null(GdprPopup.instance);
        Assert.Contains(run.LogLines, l => l.Text.Contains("no consent flow of their own", StringComparison.Ordinal));
    }
}
