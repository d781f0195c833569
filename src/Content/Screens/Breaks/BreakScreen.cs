using Coinmill.Content.Screens.EndScreens;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Breaks;

/// <summary>
/// The paid break's panel: a card in the middle of the screen that counts down to the ad and shows the coins it
/// pays. Play goes on behind it, so it takes no presses and dims nothing.
/// </summary>
public static class BreakScreen
{
    /// <summary>Over the heads-up display and its panels, below the notices.</summary>
    public const int SortOrder = 550;

    public const string Title = "Ad break";
    public const string StartsIn = "An ad starts in";
    public const string RewardText = "Your reward";

    public const float Width = 720f;
    public const float Height = 560f;

    public static BreakInterPanel Build(Node tree)
    {
        var canvas = Ui.Canvas("Break", SortOrder, tree);
        var content = canvas.Card("BreakPanel", Width, Height).Center(0f, 120f);
        content.GetComponent<Image>()!.RaycastTarget = false;
        content.FadesIn().FadesOut().PopsIn().PopsOut();

        var ribbon = content.Panel("Ribbon", KitSprites.Ribbon).Size(560f, KitSprites.Ribbon.Size.Y).Top(-54f);
        ribbon.Label(TextStyles.Ribbon, Title, "Title").Size(380f, 84f).Center(0f, 16f);

        content.Label(TextStyles.Heading with { Size = 46f }, StartsIn, "StartsIn").Size(Width - 80f, 70f).Top(92f);
        var ring = content.Icon(EndScreenSprites.RingTrack, "Ring").Size(170f).Top(170f);
        var countdown = ring.Label(TextStyles.Title with { Size = 86f, TabularDigits = true }, "3", "Countdown");

        var reward = content.Panel("Reward", Sprites.Pill).Size(520f, 110f).Bottom(46f);
        reward.Label(TextStyles.Body with { Size = 34f, Wrap = false, Alignment = Alignment.MiddleLeft }, RewardText, "Caption").Size(230f, 80f).Left(30f);
        reward.Icon(Sprites.Coin).Size(84f).Left(262f);
        var amount = reward.Label(TextStyles.Price with { Size = 52f, Color = Palette.Coins, Alignment = Alignment.MiddleLeft }, "0", "Amount").Size(170f, 84f).Left(350f);

        content.SetActive(false);
        return canvas.Add(new BreakInterPanel { _content = content, _rewardPriceText = amount, _countdownText = countdown });
    }
}
