/*
 * Plays the animation components on nodes inside an AnimationRun and checks the values they drive.
 * A theory takes the entries of the Components table through their family's trigger,
 * SetActiveWithAnimation or SetInactiveWithAnimation, and samples the driven value as time is
 * stepped by hand. The separate tests cover saved resting places, overlapping plays, a hide that
 * interrupts a show, and the demo screen. Components go on before their node is switched, and time
 * moves only through Advance or Frames, so an assertion straight after a switch sees the start
 * values.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.LoopAnimations;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Coinmill.Game.Tests.SimpleAnimationSystem;

public sealed class ComponentTests
{
    /// <summary>
    /// The family decides how the theory starts the node, which call sets the animation going, and
    /// whether it expects a single finish or a motion that lasts until the node is switched off.
    /// </summary>
    private enum Family
    {
        Show,
        Hide,
        Loop,
    }

    /// <summary>
    /// The move entries read only Y, so the -100 is the distance their samples depend on.
    /// </summary>
    private static readonly Vector3 Offset = new(40f, -100f, 0f);

    /// <summary>Every animation component as scene data would place it, and the value of its node it drives.</summary>
    private static readonly Dictionary<string, (Family Family, Action<Node> Place, Func<Node, float> Read)> Components = new()
    {
        ["OnEnableCanvasGroupFadeAnimation"] = (Family.Show, n => n.AddAnimation(new OnEnableCanvasGroupFadeAnimation()), GroupAlpha),
        ["OnEnableFadeAnimation"] = (Family.Show, n => WithImage(n).AddAnimation(new OnEnableFadeAnimation()), ImageAlpha),
        ["OnEnableMoveAnimation"] = (Family.Show, n => n.AddAnimation(new OnEnableMoveAnimation { settings = { offset = Offset, moveType = MovePreset.MoveType.Anchored } }), AnchoredY),
        ["OnEnablePunchAnimation"] = (Family.Show, n => n.AddAnimation(new OnEnablePunchAnimation { settings = { isPunchScaleEnabled = true } }), ScaleX),
        ["OnEnableRotateAnimation"] = (Family.Show, n => n.AddAnimation(new OnEnableRotateAnimation { settings = { offset = new(0f, 0f, 90f) } }), TurnZ),
        ["OnEnableScaleAnimation"] = (Family.Show, n => n.AddAnimation(new OnEnableScaleAnimation { settings = { targetScale = Vector3.One } }), ScaleX),
        ["OnEnableShakeAnimation"] = (Family.Show, n => n.AddAnimation(new OnEnableShakeAnimation { settings = { isShakePositionEnabled = true } }), Shift),
        ["OnDisableCanvasGroupFadeAnimation"] = (Family.Hide, n => n.AddAnimation(new OnDisableCanvasGroupFadeAnimation()), GroupAlpha),
        ["OnDisableFadeAnimation"] = (Family.Hide, n => WithImage(n).AddAnimation(new OnDisableFadeAnimation()), ImageAlpha),
        ["OnDisableMoveAnimation"] = (Family.Hide, n => n.AddAnimation(new OnDisableMoveAnimation { settings = { offset = Offset, moveTargetType = AnimateType.ToValue, isResetValuesOnCompleted = false } }), LocalY),
        ["OnDisablePunchAnimation"] = (Family.Hide, n => n.AddAnimation(new OnDisablePunchAnimation { settings = { isPunchRotationEnabled = true, punchRotationSettings = { strength = new(0f, 0f, 30f) } } }), TurnZ),
        ["OnDisableRotateAnimation"] = (Family.Hide, n => n.AddAnimation(new OnDisableRotateAnimation { settings = { offset = new(0f, 0f, 90f), animateType = AnimateType.ToValue, isResetValuesOnCompleted = false } }), TurnZ),
        ["OnDisableScaleAnimation"] = (Family.Hide, n => n.AddAnimation(new OnDisableScaleAnimation { settings = { startScale = Vector3.One } }), ScaleX),
        ["OnDisableShakeAnimation"] = (Family.Hide, n => n.AddAnimation(new OnDisableShakeAnimation { settings = { isShakeScaleEnabled = true } }), ScaleX),
        ["LoopCanvasGroupFadeAnimation"] = (Family.Loop, n => n.AddAnimation(new LoopCanvasGroupFadeAnimation { settings = { targetAlpha = 0.5f } }), GroupAlpha),
        ["LoopFadeAnimation"] = (Family.Loop, n => WithImage(n).AddAnimation(new LoopFadeAnimation { settings = { startAlpha = 1f } }), ImageAlpha),
        ["LoopMoveAnimation"] = (Family.Loop, n => n.AddAnimation(new LoopMoveAnimation { settings = { offset = Offset } }), LocalY),
        ["LoopPunchAnimation"] = (Family.Loop, n => n.AddAnimation(new LoopPunchAnimation { settings = { isPunchPositionEnabled = true, punchPositionSettings = { strength = new(0f, 20f, 0f) } } }), LocalY),
        ["LoopRotateAnimation"] = (Family.Loop, n => n.AddAnimation(new LoopRotateAnimation { settings = { offset = new(0f, 0f, 90f), rotateSpace = RotatePreset.RotateSpace.Local } }), TurnZ),
        ["LoopScaleAnimation"] = (Family.Loop, n => n.AddAnimation(new LoopScaleAnimation { settings = { startScale = Vector3.One, targetScale = new(2f) } }), ScaleX),
        ["LoopShakeAnimation"] = (Family.Loop, n => n.AddAnimation(new LoopShakeAnimation { settings = { isShakeRotationEnabled = true, shakeRotationSettings = { strength = new(0f, 0f, 20f) } } }), TurnZ),
    };

    /// <summary>
    /// Only names go to the test runner; the test looks the delegates up again by name, so a new
    /// table entry becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> ComponentNames => new(Components.Keys);

    [Theory]
    [MemberData(nameof(ComponentNames))]
    public void Each_component_animates_its_node_and_reports_or_loops_as_its_family_does(string name)
    {
        using var run = new AnimationRun();
        var (family, place, read) = Components[name];
        // A hide needs a node that is on to begin with; show and loop start off, so that switching
        // on is what plays them.
        var node = run.Panel(name, active: family == Family.Hide).Node;
        place(node);
        var reports = 0;

        if (family == Family.Hide)
        {
            node.SetInactiveWithAnimation(() => reports++);
        }
        else
        {
            // A loop plays as its node is shown; an empty show family is enough for that.
            if (family == Family.Loop && node.GetComponent<SimpleAnimationOnEnableHelper>() is null)
            {
                // This is added only if placing the loop did not already bring a helper along, so
                // the node does not get a second one.
                node.AddComponent<SimpleAnimationOnEnableHelper>();
            }

            node.SetActiveWithAnimation(() => reports++);
        }

        // The two samples fall at 0.1 s and 0.2 s, so an animation must still be moving between
        // them. With the later step a show or hide gets 0.4 s in all, which means its default
        // length has to end after 0.2 s and by 0.4 s.
        run.Advance(0.1f);
        var during = read(node);
        run.Advance(0.1f);
        // The last argument is a number of decimals: the samples must differ once rounded to three
        // places.
        Assert.NotEqual(during, read(node), 3);

        if (family == Family.Loop)
        {
            // Switching the node off settles the loop: nothing moves any more.
            node.SetActive(false);
            // Read after the switch, because settling may itself change the value; only movement
            // from here on counts as a failure.
            var settled = read(node);
            run.Advance(0.15f);
            Assert.Equal(settled, read(node), 3);
            // The empty show family reports once although the loop beside it had not ended, so a
            // loop does not hold up the callback.
            Assert.Equal(1, reports);
        }
        else
        {
            Assert.Equal(0, reports);
            run.Advance(0.2f);
            Assert.Equal(1, reports);
            // A show leaves its node on, while a hide must have switched it off by the time it has
            // reported.
            Assert.Equal(family == Family.Show, node.ActiveSelf);
        }

        // AnimationRun only collects logged errors, so without this check they would pass
        // unnoticed.
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_show_move_from_an_offset_jumps_there_moves_back_and_keeps_its_first_resting_place()
    {
        using var run = new AnimationRun();
        var rect = run.Panel("Card", active: false);
        rect.AnchoredPosition = new Vector2(10f, 50f);
        rect.Node.AddAnimation(new OnEnableMoveAnimation { settings = { offset = new(0f, -200f, 0f), moveType = MovePreset.MoveType.Anchored } });

        rect.Node.SetActiveWithAnimation(null);
        // No time has been stepped yet: the start value is put on during the call itself, 50 - 200
        // = -150, with X left at 10.
        Assert.Equal(new Vector2(10f, -150f), rect.AnchoredPosition);
        run.Advance(0.35f);
        Assert.Equal(new Vector2(10f, 50f), rect.AnchoredPosition);

        // Moved meanwhile: the next show still comes back to the place saved at the first one.
        rect.Node.SetActive(false);
        rect.AnchoredPosition = new Vector2(300f, 300f);
        rect.Node.SetActiveWithAnimation(null);
        // Again 50 - 200 = -150. Had the place been saved anew, the start would be 300 - 200 =
        // 100.
        Assert.Equal(new Vector2(10f, -150f), rect.AnchoredPosition);
        run.Advance(0.35f);
        Assert.Equal(new Vector2(10f, 50f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_world_move_is_relative_to_the_world_position_at_its_first_play()
    {
        using var run = new AnimationRun();
        // The parent is moved and the child left at its local origin, so world and local positions
        // differ by 500 in X and a mix-up of the two would show.
        var holder = new Node("Holder") { Position = new Vector3(500f, 0f, 0f) };
        var node = new Node("Coin", holder);
        node.SetActive(false);
        node.AddAnimation(new OnEnableMoveAnimation { settings = { offset = new(0f, 30f, 0f), moveType = MovePreset.MoveType.World } });

        node.SetActiveWithAnimation(null);
        Assert.Equal(new Vector3(500f, 30f, 0f), node.Position);
        run.Advance(0.35f);
        Assert.Equal(new Vector3(500f, 0f, 0f), node.Position);
    }

    [Fact]
    public void A_second_play_starts_over_while_the_first_tween_runs_to_its_own_end()
    {
        using var run = new AnimationRun();
        var node = run.Panel("Badge").Node;
        var image = node.AddComponent<Image>();
        var fade = node.AddAnimation(new OnEnableFadeAnimation());
        var first = 0;
        var second = 0;

        // Played directly on a node that is already on, so no helper and no switching take part.
        fade.PlayAnimation(() => first++);
        run.Advance(0.2f);
        fade.PlayAnimation(() => second++);
        // The second play puts the start alpha back at once, before any time is stepped, although
        // the first tween is 0.2 s in.
        Assert.Equal(0f, image.Color.A);

        // The first tween has now had 0.35 s and is done; the second has had 0.15 s. After the
        // next 0.2 s the second has had 0.35 s as well, and the first must not report again.
        run.Advance(0.15f);
        Assert.Equal((1, 0), (first, second));
        run.Advance(0.2f);
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void A_hide_halts_a_running_show_move_which_then_ends_in_place_without_reporting()
    {
        using var run = new AnimationRun();
        var rect = run.Panel("Card", active: false);
        rect.Node.AddComponent<Image>();
        // The show takes 0.4 s and the hide 0.2 s, so a hide begun at 0.1 s finishes before the
        // show would have.
        rect.Node.AddAnimation(new OnEnableMoveAnimation { settings = { offset = new(0f, -200f, 0f), moveType = MovePreset.MoveType.Anchored, animationTime = 0.4f } });
        rect.Node.AddAnimation(new OnDisableFadeAnimation { settings = { animationTime = 0.2f } });
        var shown = 0;

        rect.Node.SetActiveWithAnimation(() => shown++);
        run.Advance(0.1f);
        rect.Node.SetInactiveWithAnimation(null);
        var halted = rect.AnchoredPosition;
        // The resting place is Y 0, so a value other than 0 proves the move was caught part way;
        // otherwise the comparison below would show nothing about halting.
        Assert.NotEqual(0f, halted.Y);
        run.Advance(0.1f);
        Assert.Equal(halted, rect.AnchoredPosition);

        // The hide has now had 0.25 s of its 0.2 s. The node is off and the halted move has been
        // put at its resting place rather than left where it stopped.
        run.Advance(0.15f);
        Assert.False(rect.Node.ActiveSelf);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        // Time enough for the interrupted show to have run out, so a late report would be counted
        // here.
        run.Advance(1f);
        Assert.Equal(0, shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_finished_show_move_runs_back_to_its_start_when_its_node_is_switched_off(bool show)
    {
        using var run = new AnimationRun();
        var rect = run.Panel("Card", active: false);
        rect.AnchoredPosition = new Vector2(10f, 50f);
        if (show)
        {
            rect.Node.AddAnimation(new OnEnableMoveAnimation { settings = { offset = new(0f, -200f, 0f), moveType = MovePreset.MoveType.Anchored } });
        }
        else
        {
            // The loop brings no show animation of its own, so the helper is added for
            // SetActiveWithAnimation to have something to play.
            rect.Node.AddComponent<SimpleAnimationOnEnableHelper>();
            // One pass makes this loop come to an end, so both cases compare a finished move.
            rect.Node.AddAnimation(new LoopMoveAnimation { settings = { offset = new(0f, -200f, 0f), moveType = MovePreset.MoveType.Anchored, loopCount = 1 } });
        }

        rect.Node.SetActiveWithAnimation(null);
        run.Advance(0.35f);
        Assert.Equal(new Vector2(10f, 50f), rect.AnchoredPosition);

        // The show move keeps its finished tween alive, so settling turns it round; other tweens are gone by then.
        rect.Node.SetActive(false);
        // Tweens go on stepping while the node is off, which gives the show move time to run from
        // 50 back to 50 - 200 = -150.
        run.Advance(0.35f);
        Assert.Equal(show ? new Vector2(10f, -150f) : new Vector2(10f, 50f), rect.AnchoredPosition);
    }

    [Fact]
    public void The_demo_buttons_swap_with_the_panel()
    {
        using var run = new AnimationRun();
        // Both helpers go on without any animation components, so a button can be shown and hidden
        // through them with nothing to wait for.
        Button MakeButton(string name, Vector2 at)
        {
            var rect = run.Panel(name);
            rect.AnchoredPosition = at;
            rect.Node.AddComponent<Image>();
            rect.Node.AddComponent<SimpleAnimationOnEnableHelper>();
            rect.Node.AddComponent<SimpleAnimationOnDisableHelper>();
            return rect.Node.AddComponent<Button>();
        }

        // The buttons are 200 wide and placed 600 apart, so they cannot overlap and a press
        // reaches the intended one.
        var open = MakeButton("Open", new Vector2(-300f, 0f));
        var close = MakeButton("Close", new Vector2(300f, 0f));
        var content = run.Panel("Content", size: new Vector2(100f, 100f));
        content.AnchoredPosition = new Vector2(0f, 500f);
        content.Node.AddComponent<SimpleAnimationOnEnableHelper>();
        content.Node.AddComponent<SimpleAnimationOnDisableHelper>();
        var group = content.Node.AddComponent<CanvasGroup>();
        run.Root.Add(new DemoUI { enableButton = open, disableButton = close, content = group });
        // Content and the close button were created switched on; adding DemoUI alone must bring
        // about this starting state, before a frame has run.
        Assert.Equal((false, true, false), (content.Node.ActiveSelf, open.Node.ActiveSelf, close.Node.ActiveSelf));
        run.Frames();

        var ui = UiSystem.For(run.Runtime);
        // A press takes effect in the next whole frame. Advance would not do here, as it steps
        // tweens without handling input.
        ui.Pointer.Press(open.Node.GetComponent<RectTransform>()!.ScreenCenter);
        run.Frames();
        Assert.Equal((true, false, true), (content.Node.ActiveSelf, open.Node.ActiveSelf, close.Node.ActiveSelf));

        ui.Pointer.Press(close.Node.GetComponent<RectTransform>()!.ScreenCenter);
        run.Frames();
        Assert.Equal((false, true, false), (content.Node.ActiveSelf, open.Node.ActiveSelf, close.Node.ActiveSelf));
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Puts the graphic on before the fade component is added, and hands the same node back so that
    /// AddAnimation can be chained.
    /// </summary>
    private static Node WithImage(Node node)
    {
        node.AddComponent<Image>();
        return node;
    }

    /// <summary>
    /// The table adds no CanvasGroup itself, so this relies on AddAnimation having made the one the
    /// component requires; if it is missing, the read throws and the test fails.
    /// </summary>
    private static float GroupAlpha(Node node) => node.GetComponent<CanvasGroup>()!.Alpha;

    private static float ImageAlpha(Node node) => node.GetComponent<Image>()!.Color.A;

    private static float AnchoredY(Node node) => node.GetComponent<RectTransform>()!.AnchoredPosition.Y;

    private static float LocalY(Node node) => node.LocalPosition.Y;

    private static float ScaleX(Node node) => node.LocalScale.X;

    /// <summary>
    /// A small negative turn may read as nearly 360 degrees. That does no harm here, since readings
    /// are only compared with one another.
    /// </summary>
    private static float TurnZ(Node node) => node.LocalEulerAngles.Z;

    /// <summary>
    /// The length takes in all three axes, so the reading does not depend on which way a shake
    /// pushes the node.
    /// </summary>
    private static float Shift(Node node) => node.LocalPosition.Length();
}
