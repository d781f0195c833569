/*
 * Presses an upgrade card through the driver and counts its clicks, then lays a sheet over the
 * card and checks that the press is refused.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Tests.Support;

namespace Coinmill.Game.Tests.Flows;

public sealed class PressingTests
{
    [Fact]
    public void An_upgrade_card_sinks_under_the_finger_and_a_covered_one_cannot_be_pressed()
    {
        using var game = GameDriver.Start(seed: 1);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1.5f);
        var card = Card(game, "Enemies");
        var clicks = 0;
        card.OnClick += () => clicks++;

        game.Press(card);
        Assert.Equal(1, clicks);

        // The sheet joins the card's own parent after it and so lies in front; at 2000 by 2000
        // units it covers the card, and its Image gives the pointer something to hit.
        var cover = new Node("Sheet", card.Node.Parent);
        RectTransform.Of(cover).SizeDelta = new System.Numerics.Vector2(2000, 2000);
        cover.Add(new Image());
        Assert.False(game.CanPress(card.Node));
        // Press throws when the button is covered instead of clicking through, so a test cannot go
        // on with a press no player could make.
        Assert.Throws<InvalidOperationException>(() => game.Press(card));
    }

    private static Button Card(GameDriver game, string name)
    {
        using var scope = game.Runtime.Enter();
        return game.Runtime.Scenes.Persistent.Roots
            .SelectMany(root => root.GetComponentsInChildren<Button>())
            .First(button => button.Node.Name == name);
    }
}
