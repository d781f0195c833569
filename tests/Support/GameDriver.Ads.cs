using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using Corvix.IAP;
using PelmoraSpace;

namespace Coinmill.Tests.Support;

public sealed partial class GameDriver
{
    private HouseAdPresenter? _adPresenter;
    private NoAdsPackProduct? _noAdsWindow;
    private bool _noAdsClosePressed;

    /// <summary>
    /// Closes an interstitial or app-open house ad as soon as its close button may be pressed, as a player would,
    /// so that the game's paid breaks do not stall a story about something else. Rewarded ads are left alone.
    /// </summary>
    public bool ClosesBreakAds { get; set; } = true;

    /// <summary>
    /// Closes the ad-free window when it has come up, as a player not interested in it would, for stories about
    /// something else. Stories about the store switch this off.
    /// </summary>
    public bool ClosesSelfOpeningWindows { get; set; } = true;

    private void CloseWhatGetsInTheWay()
    {
        CloseBreakAdWhenAllowed();
        CloseNoAdsWindow();
    }

    private void CloseNoAdsWindow()
    {
        if (!ClosesSelfOpeningWindows)
        {
            return;
        }

        using var scope = Runtime.Enter();
        _noAdsWindow ??= Runtime.Scenes.Persistent.Roots
            .SelectMany(root => root.GetComponentsInChildren<NoAdsPackProduct>(includeInactive: true))
            .FirstOrDefault();
        if (_noAdsWindow is not { IsOpen: true })
        {
            _noAdsClosePressed = false;
            return;
        }

        if (_noAdsClosePressed)
        {
            return;
        }

        var close = _noAdsWindow._closeButton.Node;
        var ui = UiSystem.For(Runtime);
        ui.LayOut();
        var point = ScreenCenterOf(close);
        if (ui.Events.Reaches(close, point))
        {
            ui.Pointer.Press(point);
            _noAdsClosePressed = true;
        }
    }

    /// <summary>A press meant for something under the ad-free window waits, as a player would, until it has gone.</summary>
    private void WaitForTheNoAdsWindowToClose(Node target)
    {
        if (!ClosesSelfOpeningWindows || _noAdsWindow is not { IsOpen: true } window || IsInside(target, window._panelContent))
        {
            return;
        }

        for (var frame = 0; frame < 5f / FrameTime && window.IsOpen; frame++)
        {
            Step();
        }
    }

    private static bool IsInside(Node node, Node root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }

    private void CloseBreakAdWhenAllowed()
    {
        if (!ClosesBreakAds || PelmoraAds.Sdk is not HouseAdSdk { Showing: { CanClose: true } show } || show.Format == AdFormat.Rewarded)
        {
            return;
        }

        using var scope = Runtime.Enter();
        _adPresenter ??= Runtime.Scenes.Persistent.Roots
            .SelectMany(root => root.GetComponentsInChildren<HouseAdPresenter>(includeInactive: true))
            .First();
        var close = _adPresenter.closeButton.Node;
        var ui = UiSystem.For(Runtime);
        ui.LayOut();
        var point = ScreenCenterOf(close);
        if (ui.Events.Reaches(close, point))
        {
            ui.Pointer.Press(point);
        }
    }
}
