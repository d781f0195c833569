/*
 * Drives the controller with a scripted look that finishes only when told, so the state can be
 * read in the middle of a show or hide. The controller passes a call on to the look only when its
 * state allows, and the recorded calls show which ones got through. Shown turns when an animation
 * finishes, not when it is asked for, and several tests rest on that delay.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Game.Tests.SceneFader;

public sealed class SceneFaderControllerTests
{
    [Fact]
    public void The_cover_starts_shown_at_once_and_blocks_the_pointer()
    {
        using var run = new SceneRun();
        var (controller, look, group) = Build();
        Assert.False(controller.Shown);

        // The first step starts the controller, which then covers the screen without an animation.
        run.Step();

        Assert.True(controller.Shown);
        Assert.True(group.BlocksRaycasts);
        Assert.Equal(["ShowImmediately"], look.Calls);
    }

    [Fact]
    public void Hide_and_show_each_call_back_once_before_the_state_turns()
    {
        using var run = new SceneRun();
        var (controller, look, group) = Build();
        run.Step();
        var seen = new List<string>();

        // The callback notes the state at the moment it runs: the pointer is already free, but
        // Shown still has its old value and turns only after the callback returns.
        controller.Hide(() => seen.Add($"hidden: shown {controller.Shown}, blocking {group.BlocksRaycasts}"));
        Assert.True(group.BlocksRaycasts);
        look.FinishHide();
        Assert.False(controller.Shown);

        controller.Show(() => seen.Add($"shown: shown {controller.Shown}, blocking {group.BlocksRaycasts}"));
        // A show blocks the pointer as soon as it is asked, while Shown waits for the look to
        // finish.
        Assert.True(group.BlocksRaycasts);
        Assert.False(controller.Shown);
        look.FinishShow();

        Assert.True(controller.Shown);
        Assert.Equal(["hidden: shown True, blocking False", "shown: shown False, blocking True"], seen);
        Assert.Equal(["ShowImmediately", "Hide", "Show"], look.Calls);
    }

    [Fact]
    public void Calls_out_of_turn_do_nothing_and_never_call_back()
    {
        using var run = new SceneRun();
        var (controller, look, group) = Build();
        run.Step();
        var calls = 0;

        // Both shows are dropped because the cover is already up. The first immediate hide works,
        // and after it both hides are dropped because the cover is down, so the look hears of just
        // one call.
        controller.Show(() => calls++);
        controller.ShowImmediately();
        controller.HideImmediately();
        Assert.False(controller.Shown);
        controller.Hide(() => calls++);
        controller.HideImmediately();

        Assert.Equal(0, calls);
        Assert.False(group.BlocksRaycasts);
        Assert.Equal(["ShowImmediately", "HideImmediately"], look.Calls);
    }

    [Fact]
    public void A_load_asked_during_the_lift_does_not_cover_again()
    {
        using var run = new SceneRun();
        var (controller, look, _) = Build();
        run.Step();
        var calls = 0;

        controller.Hide(null);
        // During a hide Shown is still true, so this show is taken as already done: its callback
        // is dropped and the hide runs on.
        controller.Show(() => calls++);

        // A loader waiting for the cover finds it still up and goes on at once.
        Assert.True(controller.Shown);
        look.FinishHide();
        Assert.False(controller.Shown);
        Assert.Equal(0, calls);
        Assert.Equal(["ShowImmediately", "Hide"], look.Calls);
    }

    [Fact]
    public void A_show_asked_while_one_is_running_starts_the_look_again_and_a_hide_then_does_nothing()
    {
        using var run = new SceneRun();
        var (controller, look, _) = Build();
        run.Step();
        controller.HideImmediately();

        controller.Show(null);
        // Shown stays false until the look finishes, so the second show passes the same check as
        // the first, while the hide finds nothing to hide.
        controller.Show(null);
        controller.Hide(null);

        Assert.Equal(["ShowImmediately", "HideImmediately", "Show", "Show"], look.Calls);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_look_or_a_canvas_group_the_cover_never_shows(bool withGroup, bool withLook)
    {
        using var run = new SceneRun();
        var (controller, look, _) = Build(withGroup, withLook);
        var calls = 0;

        run.Step();
        controller.Show(() => calls++);
        // The look was never asked to show, so it holds no callback and this call does nothing.
        look.FinishShow();
        run.Step();

        Assert.False(controller.Shown);
        Assert.Equal(0, calls);
        Assert.Empty(look.Calls);
    }

    /// <summary>
    /// Always returns a look and a group, even when they are left out of the controller's reach:
    /// the look is then not assigned, and the group hangs on no node. The group starts without
    /// blocking, so a blocked pointer is the controller's doing.
    /// </summary>
    private static (SceneFaderController Controller, ScriptedLook Look, CanvasGroup Group) Build(bool withGroup = true, bool withLook = true)
    {
        var root = new Node("Cover");
        var group = withGroup ? root.Add(new CanvasGroup { BlocksRaycasts = false }) : new CanvasGroup();
        var look = new Node("Look", root).Add(new ScriptedLook());
        var controller = root.Add(new SceneFaderController { androidFader = withLook ? look : null });
        return (controller, look, group);
    }
}
