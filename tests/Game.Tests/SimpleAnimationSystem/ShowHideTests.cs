/*
 * Checks that showing or hiding a node through SetActiveWithAnimation and SetInactiveWithAnimation
 * runs its animations, switches the node and calls back at the right moment and the right number
 * of times. A test opens an AnimationRun, builds panels in it, attaches animations through
 * ShowFade, HideFade or AnimationRun.Add, then issues the show or hide and steps time with
 * Advance. An assert placed before the next Advance therefore checks what happened inside the call
 * itself. Fade progress is read from the alpha of the node's Image, loop progress from its scale,
 * and complaints from run.Errors.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.LoopAnimations;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;

namespace Coinmill.Game.Tests.SimpleAnimationSystem;

public sealed class ShowHideTests
{
    /// <summary>
    /// Sees to the Image before the fade is attached, because the tests read the fade's progress
    /// from that Image's alpha. The duration is in seconds, and the other settings keep their
    /// defaults.
    /// </summary>
    private static OnEnableFadeAnimation ShowFade(Node node, float seconds)
    {
        EnsureImage(node);
        return AnimationRun.Add(node, new OnEnableFadeAnimation { settings = { animationTime = seconds } });
    }

    private static OnDisableFadeAnimation HideFade(Node node, float seconds)
    {
        EnsureImage(node);
        return AnimationRun.Add(node, new OnDisableFadeAnimation { settings = { animationTime = seconds } });
    }

    /// <summary>
    /// Adds an Image just when none is there, so a panel given both a show and a hide fade has one
    /// Image that the two share, and an Image a test added itself and still holds stays the one
    /// being faded.
    /// </summary>
    private static void EnsureImage(Node node)
    {
        if (node.GetComponent<Image>() is null)
        {
            node.AddComponent<Image>();
        }
    }

    [Fact]
    public void An_empty_show_or_hide_completes_before_the_call_returns()
    {
        using var run = new AnimationRun();
        var panel = run.Panel("Panel", active: false).Node;
        // The helpers are added by hand because no animation is attached here. Without them the
        // calls would take the path that logs an error, and the empty error list below would fail.
        panel.AddComponent<SimpleAnimationOnEnableHelper>();
        panel.AddComponent<SimpleAnimationOnDisableHelper>();
        var shown = 0;
        var hidden = 0;

        // Time is not advanced between the call and its asserts, so the callback must have run
        // inside the call.
        panel.SetActiveWithAnimation(() => shown++);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1, shown);

        panel.SetInactiveWithAnimation(() => hidden++);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1, hidden);
        Assert.Empty(run.Errors);
    }

    /// <summary>Child helpers: how long each child's only fade lasts, or null for a child with nothing to play.</summary>
    public static TheoryData<float?, float?[]> Trees => new()
    {
        { null, [null, 0.2f] },
        { null, [null, null, null] },
        { 0.1f, [null, 0.3f, null] },
        { 0.3f, [0.1f, 0.2f] },
    };

    /// <summary>
    /// The root's completion must wait for the slowest fade in the tree, wherever it sits. With 0.1
    /// on the root and [null, 0.3, null] below it the longest is 0.3, so nothing may be reported at
    /// 0.28 s and one completion must be there at 0.32 s. In the last row the root itself is the
    /// slowest. In the row of nulls the callback has to come before the call returns.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trees))]
    public void A_show_completes_exactly_once_after_every_item_has_reported(float? own, float?[] children)
    {
        using var run = new AnimationRun();
        var root = run.Panel("Root", active: false).Node;
        root.AddComponent<SimpleAnimationOnEnableHelper>();
        if (own is { } seconds)
        {
            ShowFade(root, seconds);
        }

        foreach (var child in children)
        {
            var node = run.Panel("Child", root).Node;
            // A child without a fade still gets its helper, so the root also has to cope with an
            // item that has nothing to play.
            node.AddComponent<SimpleAnimationOnEnableHelper>();
            if (child is { } childSeconds)
            {
                ShowFade(node, childSeconds);
            }
        }

        // Max over nullable floats skips nulls and gives null when there is nothing else, so a
        // tree without fades ends up as 0 and takes the immediate branch.
        var longest = children.Append(own).Max() ?? 0f;
        var completions = 0;
        root.SetActiveWithAnimation(() => completions++);
        if (longest == 0f)
        {
            Assert.Equal(1, completions);
        }
        else
        {
            Assert.Equal(0, completions);
            run.Advance(longest - 0.02f);
            Assert.Equal(0, completions);
            run.Advance(0.04f);
            Assert.Equal(1, completions);
        }

        // A further second gives a late item the chance to report again, which would push the
        // count past one.
        run.Advance(1f);
        Assert.Equal(1, completions);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// The second show arrives 0.1 s into a 0.3 s fade and replaces the first one's callback. Code
    /// that waits on a show must therefore not count on its callback once another show can cut in.
    /// </summary>
    [Fact]
    public void Showing_twice_before_the_first_show_ends_reports_only_the_second()
    {
        using var run = new AnimationRun();
        var panel = run.Panel("Panel", active: false).Node;
        ShowFade(panel, 0.3f);
        var first = 0;
        var second = 0;

        panel.SetActiveWithAnimation(() => first++);
        run.Advance(0.1f);
        panel.SetActiveWithAnimation(() => second++);
        run.Advance(1f);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    /// <summary>
    /// The hide would end at 0.4 s and switch the node off, but the show cuts in at 0.1 s. Time
    /// then runs to 1.1 s, well past both ends, so a hide that was merely paused, or that still
    /// finished in the background, would show up as a hidden callback, an inactive node or an alpha
    /// below 1.
    /// </summary>
    [Fact]
    public void Showing_while_the_hide_runs_halts_the_hide_for_good()
    {
        using var run = new AnimationRun();
        var panel = run.Panel("Panel").Node;
        ShowFade(panel, 0.2f);
        HideFade(panel, 0.4f);
        var hidden = 0;
        var shown = 0;

        panel.SetInactiveWithAnimation(() => hidden++);
        run.Advance(0.1f);
        panel.SetActiveWithAnimation(() => shown++);
        run.Advance(1f);

        Assert.Equal(0, hidden);
        Assert.Equal(1, shown);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1f, panel.GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void A_hide_ends_its_animations_then_switches_the_node_off_then_calls_back()
    {
        using var run = new AnimationRun();
        var panel = run.Panel("Panel").Node;
        var image = panel.AddComponent<Image>();
        HideFade(panel, 0.3f);
        // Starts as null so that a callback that did not run is told apart from one that saw the
        // node switched off: Assert.False fails on null as well as on true.
        bool? activeAtCallback = null;

        panel.SetInactiveWithAnimation(() => activeAtCallback = panel.ActiveSelf);
        run.Advance(0.2f);
        Assert.True(panel.ActiveSelf);
        // At 0.2 of 0.3 s the fade must be under way. A range is used because the fade keeps its
        // default curve, so the exact alpha is not fixed here.
        Assert.InRange(image.Color.A, 0.01f, 0.99f);

        run.Advance(0.15f);
        Assert.False(activeAtCallback);
        Assert.Equal(0f, image.Color.A);
    }

    [Theory]
    [InlineData(true, "To use SetActiveWithAnimation(), you need to have OnEnable_Helper on the object being enabled.")]
    [InlineData(false, "To use SetInactiveWithAnimation(), you need to have OnDisable_Helper on the object being disabled.")]
    public void Without_its_helper_a_change_is_instant_and_logged(bool show, string error)
    {
        using var run = new AnimationRun();
        // The panel starts in the opposite state, so the call has a real change to make in both
        // cases.
        var panel = run.Panel("Panel", active: !show).Node;
        var loop = AnimationRun.Add(panel, new LoopScaleAnimation { settings = { startScale = new(1f), targetScale = new(2f) } });
        var called = 0;

        if (show)
        {
            panel.SetActiveWithAnimation(() => called++);
        }
        else
        {
            panel.SetInactiveWithAnimation(() => called++);
        }

        Assert.Equal(show, panel.ActiveSelf);
        Assert.Equal(1, called);
        Assert.Equal([error], run.Errors);

        // Its loop helper was never looked up, so no loop started.
        run.Advance(0.2f);
        Assert.Equal(1f, panel.LocalScale.X);
        Assert.NotNull(loop);
    }

    [Fact]
    public void The_component_forms_do_nothing_at_all_for_a_destroyed_component()
    {
        using var run = new AnimationRun();
        var panel = run.Panel("Panel", active: false);
        // With this helper on the node, a call that got past the check on the component would
        // switch the node on, and the asserts below would notice.
        panel.Node.AddComponent<SimpleAnimationOnEnableHelper>();
        var group = panel.Node.AddComponent<CanvasGroup>();
        Component.Destroy(group);
        // Running frames gives the destruction time to take effect before the component is used.
        // The null call further down can be made at all because an extension method receives null
        // as an ordinary argument.
        run.Frames();
        var called = 0;

        group.SetActiveWithAnimation(() => called++);
        group.SetInactiveWithAnimation(() => called++);
        ((Component?)null).SetActiveWithAnimation(() => called++);

        Assert.False(panel.Node.ActiveSelf);
        Assert.Equal(0, called);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_loop_starts_with_the_show_and_halts_when_the_hide_begins()
    {
        using var run = new AnimationRun();
        var panel = run.Panel("Panel", active: false).Node;
        ShowFade(panel, 0.1f);
        HideFade(panel, 0.3f);
        AnimationRun.Add(panel, new LoopScaleAnimation { settings = { startScale = new(1f), targetScale = new(2f), animationTime = 0.5f } });

        panel.SetActiveWithAnimation(null);
        run.Advance(0.25f);
        var looping = panel.LocalScale.X;
        // The sample must lie clear of both ends of the loop, so that the halted value checked
        // next cannot be mistaken for a loop reset to 1 or settled at 2.
        Assert.InRange(looping, 1.1f, 1.9f);

        panel.SetInactiveWithAnimation(null);
        run.Advance(0.1f);
        // Exact equality is meant: a single further step of the loop during this 0.1 s of the hide
        // would change the scale.
        Assert.Equal(looping, panel.LocalScale.X);

        // Switched off at the end of the hide: the loop is settled at its end, not left halfway.
        run.Advance(0.3f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(2f, panel.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Only_the_root_helper_settles_its_family_when_switched_off()
    {
        using var run = new AnimationRun();
        var root = run.Panel("Root", active: false).Node;
        var rootFade = ShowFade(root, 0.5f);
        var child = run.Panel("Child", root).Node;
        ShowFade(child, 0.5f);
        root.SetActiveWithAnimation(null);
        run.Advance(0.2f);

        // Switching off the child alone leaves its fade where it stood, partway through, since the
        // show was started on the root.
        child.SetActive(false);
        var childAlpha = child.GetComponent<Image>()!.Color.A;
        Assert.InRange(childAlpha, 0.01f, 0.99f);

        // Just 0.2 of the 0.5 s has played, so an alpha of 1 on both images can come only from the
        // fades being settled at their end values when the root goes off.
        root.SetActive(false);
        Assert.Equal(1f, root.GetComponent<Image>()!.Color.A);
        Assert.Equal(1f, child.GetComponent<Image>()!.Color.A);
        Assert.NotNull(rootFade);
    }

    [Fact]
    public void The_auto_starter_shows_its_node_each_time_it_is_switched_on_and_restarts_its_loops()
    {
        using var run = new AnimationRun();
        var spinner = run.Panel("Spinner").Node;
        // The linear curve makes the scale predictable: from 1 to 3 over 1 s, it stands at 2 after
        // the 0.5 s advanced below. The spinner is not a child of the panel, so the starter
        // reaches it through the list it is given.
        AnimationRun.Add(spinner, new LoopScaleAnimation { settings = { startScale = new(1f), targetScale = new(3f), animationTime = 1f, animationCurve = Ease.Linear } });
        var panel = run.Panel("Panel", active: false).Node;
        ShowFade(panel, 0.2f);
        var starter = AnimationRun.Add(panel, new OnEnableAutoStarter { _loopHelpers = [spinner.GetComponent<SimpleAnimationLoopHelper>()!] });
        var image = panel.GetComponent<Image>()!;
        var completions = 0;

        panel.SetActive(true);
        // The start value must be on before any time passes, or the panel would appear at full
        // alpha for a moment.
        Assert.Equal(0f, image.Color.A);
        run.Advance(0.5f);
        Assert.Equal(1f, image.Color.A);
        Assert.Equal(2f, spinner.LocalScale.X, 0.01f);

        // An outer show starts the family again; only its own completion counts for it.
        panel.SetActive(false);
        panel.SetActiveWithAnimation(() => completions++);
        Assert.Equal(0f, image.Color.A);
        Assert.Equal(1f, spinner.LocalScale.X);
        run.Advance(0.3f);
        Assert.Equal(1, completions);
        Assert.NotNull(starter);
    }
}
