/*
 * Checks which hint the controller shows for a level and that a touch hides it, reading the active
 * state of each hint's node.
 */
using Corvix.UI;

namespace Coinmill.Game.Tests.UI.Hints;

public sealed class TutorialControllerTests
{
    [Fact]
    public void Every_hint_is_stopped_at_the_start_and_a_touch_with_none_shown_changes_nothing()
    {
        using var rig = new HintRig();
        Assert.All(rig.Controller._tutorialItems, item => Assert.False(item!.Node.ActiveSelf));

        rig.Touch();
        Assert.All(rig.Controller._tutorialItems, item => Assert.False(item!.Node.ActiveSelf));
    }

    [Fact]
    public void A_level_plays_its_own_hint_and_the_next_touch_hides_it()
    {
        // Only the first two hints are kept, so level 3 has none.
        using var rig = new HintRig(keep: 2);
        var items = rig.Controller._tutorialItems;

        // Levels count from 1: level 2 plays index 1, while 3 and 0 fall just outside the list and
        // show nothing.
        rig.Controller.ShowTutorial(3);
        rig.Controller.ShowTutorial(0);
        Assert.All(items, item => Assert.False(item!.Node.ActiveSelf));

        rig.Controller.ShowTutorial(2);
        Assert.Equal([false, true], items.Select(item => item!.Node.ActiveSelf));
        rig.Run.StepSeconds(0.5);

        rig.Touch();
        Assert.All(items, item => Assert.False(item!.Node.ActiveSelf));
    }

    [Fact]
    public void A_missing_hint_is_passed_over()
    {
        using var rig = new HintRig(keep: 2);
        rig.Controller._tutorialItems[0] = null;

        // Level 1 lands on the empty entry; neither this call nor the touch may throw.
        rig.Controller.ShowTutorial(1);
        rig.Touch();
        Assert.False(rig.Controller._tutorialItems[1]!.Node.ActiveSelf);
    }
}
