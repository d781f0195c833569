/*
 * Checks two kinds of short-lived text in a started game: notices shown by the informer and the
 * pop-ups that give the reward for a kill. Both are followed from showing, through their rise, to
 * their removal, using the durations set on the objects themselves so that retiming them does not
 * break the tests. Showing happens inside the runtime scope, and time is stepped outside it. The
 * notice test also watches which copies come back from the pool, and the pop-up test how many may
 * show at once.
 */
using System.Numerics;
using Coinmill.Content;
using Coinmill.Content.Screens.Notices;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Tests.Support;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.Rewards;

public sealed class NoticeAndPopupTests
{
    public static TheoryData<string> Notices => ["NoAds", "NoMoney", "NoDiamond"];

    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_rises_and_fades_at_its_place_then_goes_back_to_the_pool_for_the_next_one(string kind)
    {
        using var game = Started();
        UIInformer informer;
        using (game.Runtime.Enter())
        {
            informer = ApplicationScope.Container.Resolve<UIInformer>();
        }

        var first = Show(game, informer, kind, new Vector3(300f, 900f, 0f));
        Assert.Same(informer.Node, first.Node.Parent);
        Assert.Equal(new Vector3(300f, 900f, 0f), first.Node.Position);
        Assert.Equal(1f, first._canvasGroup.Alpha);

        // Lands halfway through the flight. The wide ranges ask only that fading and rising are
        // under way, whatever the easing.
        game.StepSeconds(first._alphaDelay + first._flyDuration * 0.5f);
        Assert.InRange(first._canvasGroup.Alpha, 0.05f, 0.95f);
        Assert.InRange(first._content.LocalPosition.Y, 1f, first._yOffset);
        Assert.True(first.Node.ActiveInHierarchy);

        // Half the flight was left, so a full flight time is enough to finish it.
        game.StepSeconds(first._flyDuration);
        Assert.False(first.Node.ActiveInHierarchy);
        // Being hidden is not enough: the copy must also have left the informer's node.
        Assert.NotSame(informer.Node, first.Node.Parent);

        // Shown again and again, each after the last has faded: the pool hands back the returned copies.
        var copies = new HashSet<UIInfoFlyText> { first };
        for (var i = 0; i < 6; i++)
        {
            var next = Show(game, informer, kind, new Vector3(500f, 700f, 0f));
            // A reused copy was left faded and raised by its last flight, so full alpha and zero
            // height show that it is reset on each showing.
            Assert.Equal(1f, next._canvasGroup.Alpha);
            Assert.Equal(0f, next._content.LocalPosition.Y);
            copies.Add(next);
            game.StepSeconds(next._alphaDelay + next._flyDuration + 0.1f);
            Assert.False(next.Node.ActiveInHierarchy);
        }

        // The set counts distinct copies. If notices were never returned, seven showings would
        // need seven copies; the number must stay within what the pool preloads.
        Assert.InRange(copies.Count, 1, PoolSettings.Default().Preload);
    }

    [Fact]
    public void A_kill_pop_up_shows_plus_the_amount_rises_and_thirty_at_once_is_the_most()
    {
        using var game = Started();
        WorldRewardInfoController popups;
        using (game.Runtime.Enter())
        {
            var level = new Node("PopupLevel");
            popups = RewardPopups.Build(level);
            // The pop-ups are built by hand under a new node, so their dependencies are injected
            // before the first one is shown.
            ApplicationScope.Container.InjectTree(level);
            popups.ShowRewardInfo(new AlphabeticNotation(1500), new Vector3(1f, 2f, 3f));
        }

        var text = popups._textParent.GetComponentsInChildren<RewardedInfoTextUI>().Single();
        Assert.Equal("+" + new AlphabeticNotation(1500), text._text.Text);
        // Pins the shortened form as well, since comparing with the number's own text would pass
        // for any format.
        Assert.StartsWith("+1.5", text._text.Text, StringComparison.Ordinal);
        Assert.Equal(new Vector3(1f, 2f, 3f), text.Node.Position);
        var startY = text.Node.LocalPosition.Y;
        game.StepSeconds(popups._flyDurration);
        // The rise is 200 units in local space, checked to within 1 unit.
        Assert.Equal(startY + 200f, text.Node.LocalPosition.Y, 1f);

        using (game.Runtime.Enter())
        {
            // Thirty more are asked for on top of the first, so a first one still showing would
            // make 31 if nothing held the count at 30.
            for (var i = 0; i < 30; i++)
            {
                popups.ShowRewardInfo(new AlphabeticNotation(7), Vector3.Zero);
            }
        }

        Assert.Equal(30f, popups.CurrentSpawned);
        Assert.Equal(30, popups._textParent.GetComponentsInChildren<RewardedInfoTextUI>().Count);
        // Waits out the life time and one and a half flights, so that the last pop-ups have ended
        // and the counter must be back at zero, ready for new ones.
        game.StepSeconds(popups._lifeDurration + popups._flyDurration * 1.5f);
        Assert.Equal(0f, popups.CurrentSpawned);
        Assert.Empty(popups._textParent.GetComponentsInChildren<RewardedInfoTextUI>());
    }

    private static UIInfoFlyText Show(GameDriver game, UIInformer informer, string kind, Vector3 position)
    {
        using var scope = game.Runtime.Enter();
        switch (kind)
        {
            case "NoAds":
                informer.ShowNoAds(position);
                break;
            case "NoMoney":
                informer.ShowNoMoney(position);
                break;
            default:
                informer.ShowNoDiamond(position);
                break;
        }

        // Single needs exactly one active notice under the informer, so a caller must let the
        // previous one fade before showing another.
        return informer.Node.Children.Select(child => child.GetComponent<UIInfoFlyText>()).OfType<UIInfoFlyText>().Single(n => n.Node.ActiveSelf);
    }

    private static GameDriver Started()
    {
        var game = GameDriver.Start(seed: 1);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(0.5f);
        return game;
    }
}
