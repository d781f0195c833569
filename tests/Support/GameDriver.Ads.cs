using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Tests.Support;

public sealed partial class GameDriver
{
    private HouseAdPresenter? _adPresenter;

    /// <summary>
    /// Closes an interstitial or app-open house ad as soon as its close button may be pressed, as a player would,
    /// so that the game's paid breaks do not stall a story about something else. Rewarded ads are left alone.
    /// </summary>
    public bool ClosesBreakAds { get; set; } = true;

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
