using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;
using Corvix.UI;
using LargeNumbers;

namespace Coinmill.Content.Screens.LevelReward;

/// <summary>
/// The reward for reaching a new stage: a modal with the gems (and at stage 2 the tickets) and one claim button;
/// the dimmer fades in and out with it.
/// </summary>
public static class LevelRewardScreen
{
    public const string TitleText = "New stage!";
    public const string ClaimText = "CLAIM";
    public const float PanelWidth = 760f;
    public const float PanelHeight = 760f;

    /// <summary>The gems for reaching each stage; those past the list grow from stage 2's.</summary>
    public static List<PriceByLevelInfo> Rewards() =>
    [
        new() { Level = 2, Price = new AlphabeticNotation(25) },
        new() { Level = 3, Price = new AlphabeticNotation(40) },
        new() { Level = 4, Price = new AlphabeticNotation(60) },
        new() { Level = 5, Price = new AlphabeticNotation(80) },
    ];

    public static LevelRewardPanel Build(Node canvas)
    {
        // The panel's body is a child, so that hiding it leaves the panel listening.
        var node = canvas.Group("LevelReward").Stretch();
        var modal = node.Modal("LevelRewardPanel", TitleText, PanelWidth, PanelHeight);
        modal.Root.Stretch();

        // The claim is the only way out, so the reward cannot be left behind by mistake.
        modal.Close.Node.SetInactive();

        // The rows stand in a column centred above the claim button, so that at the stages without tickets the gems
        // row alone sits in the middle instead of over an empty gap.
        var column = modal.Body.Row("Rewards", 20f, 380f);
        column.GetComponent<Image>()!.Enabled = false;
        column.Add(new VerticalLayoutGroup
        {
            Spacing = 20f,
            ChildAlignment = Alignment.MiddleCenter,
            ChildControlWidth = true,
            ChildForceExpandWidth = true,
        });

        var gems = column.Row("Gems", 0f, 170f);
        gems.Icon(Icons.Gem).Size(130f).Left(150f);
        var gemText = gems.Label(TextStyles.Title, "", "Amount").Size(300f, 120f).Center(60f, 0f);

        var tickets = column.Row("Tickets", 0f, 130f);
        tickets.Icon(Icons.Ticket).Size(100f).Left(170f);
        var ticketText = tickets.Label(TextStyles.Heading, "", "Amount").Size(300f, 100f).Center(60f, 0f);

        var claim = modal.Body.TextButton("Claim", ClaimText, ButtonLook.Gems, 420f, 150f).Bottom(10f);
        modal.Root.SetActive(false);

        return node.Add(new LevelRewardPanel
        {
            _rewardByLevel = Rewards(),
            _context = modal.Root,
            _ticketContext = tickets,
            _mainButton = claim,
            _gemRewardText = gemText,
            _ticketRewardText = ticketText,
        });
    }
}
