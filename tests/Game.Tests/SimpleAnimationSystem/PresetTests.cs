/*
 * Builds tweens straight from presets, without the components that normally hold them, and checks
 * their values at chosen times. The Cases table gives a factory for each kind of preset; one
 * theory runs the factory on a fresh Target, checks the loop count and whether the tween is
 * already playing, then walks through the samples. The remaining tests cover side effects and
 * special settings: canvas group flags, endless loops, delays of combined parts, presets with
 * nothing on, random durations and value conversions. Presets are configured before CreateTween,
 * which returns the tween the test steps.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Coinmill.Game.Tests.SimpleAnimationSystem;

public sealed class PresetTests
{
    // Half-way through an out-quad the value has gone three quarters of the way.
    private static readonly float HalfOutQuad = Easing.Evaluate(Ease.OutQuad, 0.5f);

    /// <summary>A built tween, how to read the value it drives, and that value at seconds after it is played.</summary>
    private sealed record Case(Tween Tween, Func<float> Read, (float Time, float Value)[] Samples, int Loops = 1, bool Paused = true);

    /// <summary>
    /// The factories run inside the test, not while the table is made, because they need nodes of a
    /// live run. Single plays use a delay of 0.1 s and a length of 0.4 s: 0.05 s lies in the delay,
    /// 0.3 s is half way, as (0.3 - 0.1) / 0.4 = 0.5, and 0.6 s is past the end at 0.5 s.
    /// </summary>
    private static readonly Dictionary<string, Func<Target, Case>> Cases = new()
    {
        ["fade of a graphic"] = t =>
        {
            // The graphic's own alpha differs from the preset's first number, 0. The samples show
            // that the tween starts from the graphic: 0.2 + 0.6 * 0.75 = 0.65 half way.
            t.Image.Color = Color.White.WithAlpha(0.2f);
            var preset = new FadePreset(0f, 0.8f) { delayTime = 0.1f, animationTime = 0.4f, animationCurve = Ease.OutQuad };
            return new(preset.CreateTween(t.Image, null), () => t.Image.Color.A, [(0.05f, 0.2f), (0.3f, 0.2f + 0.6f * HalfOutQuad), (0.6f, 0.8f)]);
        },
        ["fade of a canvas group"] = t =>
        {
            var preset = new FadePreset(1f, 0f) { delayTime = 0.1f, animationTime = 0.4f, animationCurve = Ease.OutQuad };
            return new(preset.CreateTween(t.Group, null), () => t.Group.Alpha, [(0.05f, 1f), (0.3f, 1f - HalfOutQuad), (0.6f, 0f)]);
        },
        ["local move to the offset, kept there"] = t =>
        {
            // X goes from 1 to 11 and is 1 + 10 * 0.75 = 8.5 half way. With the reset off, 11
            // stays after the end.
            t.Node.LocalPosition = new Vector3(1f, 2f, 3f);
            var preset = new MovePreset
            {
                offset = new Vector3(10f, 0f, 0f),
                moveTargetType = AnimateType.ToValue,
                isResetValuesOnCompleted = false,
                delayTime = 0.1f,
                animationTime = 0.4f,
                animationCurve = Ease.OutQuad,
            };
            // The resting place is read before the tween is built and handed in, so offset and
            // reset are measured from it.
            var tween = preset.CreateTween(t.Node, preset.GetDefaultPosition(t.Node), null);
            return new(tween, () => t.Node.LocalPosition.X, [(0.05f, 1f), (0.3f, 1f + 10f * HalfOutQuad), (0.6f, 11f)]);
        },
        ["world move from the offset, start put on before the delay, reset"] = t =>
        {
            // The offset is the starting point here, so Y goes from 20 to 0 and is 5 half way.
            // With OnDelayEnd the 20 is expected already at 0.05 s, inside the delay.
            t.Node.Position = new Vector3(100f, 0f, 0f);
            var preset = new MovePreset
            {
                offset = new Vector3(0f, 20f, 0f),
                moveType = MovePreset.MoveType.World,
                setStartValues = SetStartValuesType.OnDelayEnd,
                delayTime = 0.1f,
                animationTime = 0.4f,
                animationCurve = Ease.OutQuad,
            };
            var tween = preset.CreateTween(t.Node, preset.GetDefaultPosition(t.Node), null);
            return new(tween, () => t.Node.Position.Y, [(0.05f, 20f), (0.3f, 20f - 20f * HalfOutQuad), (0.6f, 0f)]);
        },
        ["anchored move to the offset, reset at the end"] = t =>
        {
            // Y climbs from 50 towards 90 and is 80 half way; the sample after the end reads 50,
            // because this case leaves the reset at its default.
            t.Rect.AnchoredPosition = new Vector2(10f, 50f);
            var preset = new MovePreset
            {
                offset = new Vector3(0f, 40f, 0f),
                moveType = MovePreset.MoveType.Anchored,
                moveTargetType = AnimateType.ToValue,
                delayTime = 0.1f,
                animationTime = 0.4f,
                animationCurve = Ease.OutQuad,
            };
            var tween = preset.CreateTween(t.Rect, preset.GetDefaultPosition(t.Rect), null);
            return new(tween, () => t.Rect.AnchoredPosition.Y, [(0.05f, 50f), (0.3f, 50f + 40f * HalfOutQuad), (0.6f, 50f)]);
        },
        ["world turn to the offset"] = t =>
        {
            var preset = new RotatePreset
            {
                offset = new Vector3(0f, 0f, 90f),
                animateType = AnimateType.ToValue,
                isResetValuesOnCompleted = false,
                delayTime = 0.1f,
                animationTime = 0.4f,
                animationCurve = Ease.OutQuad,
            };
            var tween = preset.CreateTween(t.Node, preset.GetDefaultRotation(t.Node), null);
            return new(tween, () => Signed(t.Node.EulerAngles.Z), [(0.05f, 0f), (0.3f, 90f * HalfOutQuad), (0.6f, 90f)]);
        },
        ["local turn from the offset, reset"] = t =>
        {
            // The turn starts at 30 - 60 = -30 and comes back to 30, passing -30 + 60 * 0.75 = 15
            // half way.
            t.Node.LocalEulerAngles = new Vector3(0f, 0f, 30f);
            var preset = new RotatePreset
            {
                offset = new Vector3(0f, 0f, -60f),
                rotateSpace = RotatePreset.RotateSpace.Local,
                delayTime = 0.1f,
                animationTime = 0.4f,
                animationCurve = Ease.OutQuad,
            };
            var rest = preset.GetDefaultRotation(t.Node);
            // The start is put on by a separate call before building, with the same rest that
            // CreateTween gets; that is why -30 is seen during the delay.
            preset.SetStartValues(t.Node, rest);
            var tween = preset.CreateTween(t.Node, rest, null);
            return new(tween, () => Signed(t.Node.LocalEulerAngles.Z), [(0.05f, -30f), (0.3f, -30f + 60f * HalfOutQuad), (0.6f, 30f)]);
        },
        ["scale from its start, put on when built"] = t =>
        {
            var preset = new ScalePreset { startScale = new Vector3(0.5f), targetScale = new Vector3(2f), delayTime = 0.1f, animationTime = 0.4f, animationCurve = Ease.OutQuad };
            var tween = preset.CreateTween(t.Node, null);
            // The extra sample at 0 s checks that the start scale is on the node before any time
            // has passed. Half way the scale is 0.5 + 1.5 * 0.75 = 1.625.
            return new(tween, () => t.Node.LocalScale.X, [(0f, 0.5f), (0.05f, 0.5f), (0.3f, 0.5f + 1.5f * HalfOutQuad), (0.6f, 2f)]);
        },
        ["punch of the scale, playing at once"] = t =>
        {
            var preset = new PunchPreset { isPunchScaleEnabled = true, punchScaleSettings = { delay = 0.1f, duration = 0.4f } };
            // Only the rest before and after is sampled, not the swing between. The tween comes
            // back already playing, hence Paused: false.
            return new(preset.CreateTween(t.Node, null), () => t.Node.LocalScale.X, [(0.05f, 1f), (0.6f, 1f)], Paused: false);
        },
        ["shake of the position, playing at once"] = t =>
        {
            var preset = new ShakePreset { isShakePositionEnabled = true, shakePositionSettings = { delay = 0.1f, duration = 0.4f } };
            // A shake's path is not predicted either; the node has to be at rest during the delay
            // and again after the end.
            return new(preset.CreateTween(t.Node, null), () => t.Node.LocalPosition.Y, [(0.05f, 0f), (0.6f, 0f)], Paused: false);
        },
        ["looped fade there and back, after the delay"] = t =>
        {
            t.Image.Color = Color.White.WithAlpha(0.2f);
            var preset = new LoopFadePreset
            {
                startAlpha = 0.2f,
                targetAlpha = 1f,
                loopCount = 2,
                delayBetweenLoop = 0.1f,
                delayTime = 0.1f,
                animationTime = 0.2f,
                animationCurve = Ease.Linear,
            };
            // After the 0.1 s delay a pass goes up in 0.2 s, back in 0.2 s and waits 0.1 s, so the
            // second begins at 0.6 s. The built tween itself counts one loop although loopCount is
            // 2: both passes lie inside it, behind a single delay.
            return new(preset.CreateTween(t.Image, null), () => t.Image.Color.A, [(0.05f, 0.2f), (0.2f, 0.6f), (0.4f, 0.6f), (0.55f, 0.2f), (0.7f, 0.6f), (1.2f, 0.2f)]);
        },
        ["looped canvas-group fade there and back, after the delay"] = t =>
        {
            t.Group.Alpha = 1f;
            var preset = new LoopFadePreset
            {
                startAlpha = 1f,
                targetAlpha = 0.2f,
                loopCount = 2,
                delayBetweenLoop = 0.1f,
                delayTime = 0.1f,
                animationTime = 0.2f,
                animationCurve = Ease.Linear,
            };
            // The same timetable as the graphic's fade, turned round: from 1 down to 0.2 and back,
            // with 0.6 at the middle of either leg.
            return new(preset.CreateTween(t.Group, null), () => t.Group.Alpha, [(0.05f, 1f), (0.2f, 0.6f), (0.4f, 0.6f), (0.55f, 1f), (0.7f, 0.6f), (1.2f, 1f)]);
        },
        ["looped local move, reset after every pass"] = t =>
        {
            var preset = new LoopMovePreset
            {
                offset = new Vector3(10f, 0f, 0f),
                moveTargetType = AnimateType.ToValue,
                loopCount = 2,
                delayBetweenLoop = 0.1f,
                delayTime = 0.1f,
                animationTime = 0.2f,
                animationCurve = Ease.Linear,
            };
            var tween = preset.CreateTween(t.Node, Vector3.Zero, null);
            // The first pass ends at 0.3 s and its interval lasts until 0.4 s. The 0 at 0.35 s
            // shows that this kind resets within the interval, before the next pass.
            return new(tween, () => t.Node.LocalPosition.X, [(0.05f, 0f), (0.2f, 5f), (0.35f, 0f), (0.5f, 5f), (0.8f, 0f)], Loops: 2);
        },
        ["looped anchored move, reset only at the end"] = t =>
        {
            var preset = new LoopMovePreset
            {
                offset = new Vector3(0f, 10f, 0f),
                moveType = MovePreset.MoveType.Anchored,
                moveTargetType = AnimateType.ToValue,
                loopCount = 2,
                delayBetweenLoop = 0.1f,
                delayTime = 0.1f,
                animationTime = 0.2f,
                animationCurve = Ease.Linear,
            };
            var tween = preset.CreateTween(t.Rect, Vector3.Zero, null);
            // Here the interval at 0.35 s still reads 10, unlike the local move; the rest value
            // returns only once both passes are over.
            return new(tween, () => t.Rect.AnchoredPosition.Y, [(0.05f, 0f), (0.2f, 5f), (0.35f, 10f), (0.5f, 5f), (0.8f, 0f)], Loops: 2);
        },
        ["looped turn, reset only at the end"] = t =>
        {
            var preset = new LoopRotatePreset
            {
                offset = new Vector3(0f, 0f, 90f),
                animateType = AnimateType.ToValue,
                loopCount = 2,
                delayBetweenLoop = 0.1f,
                delayTime = 0.1f,
                animationTime = 0.2f,
                animationCurve = Ease.Linear,
            };
            var tween = preset.CreateTween(t.Node, Vector3.Zero, null);
            // The same pattern in degrees: 45 at the middle of a pass, 90 held through the
            // interval, and 0 after the last one.
            return new(tween, () => Signed(t.Node.EulerAngles.Z), [(0.05f, 0f), (0.2f, 45f), (0.35f, 90f), (0.5f, 45f), (0.8f, 0f)], Loops: 2);
        },
        ["looped scale, yoyo"] = t =>
        {
            var preset = new LoopScalePreset
            {
                startScale = new Vector3(1f),
                targetScale = new Vector3(2f),
                loopCount = 2,
                loopType = LoopType.Yoyo,
                delayBetweenLoop = 0.1f,
                delayTime = 0.1f,
                animationTime = 0.2f,
                animationCurve = Ease.Linear,
            };
            var tween = preset.CreateTween(t.Node, null);
            // The interval belongs to the pass and is mirrored with it. The way up ends at 0.3 s,
            // its interval lasts to 0.4 s, the returning pass waits first until 0.5 s, and only
            // then goes down, so 0.45 s still reads 2 and 0.6 s reads 1.5.
            return new(tween, () => t.Node.LocalScale.X, [(0.05f, 1f), (0.2f, 1.5f), (0.35f, 2f), (0.45f, 2f), (0.6f, 1.5f), (0.8f, 1f)], Loops: 2);
        },
    };

    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_preset_builds_the_tween_its_kind_describes(string name)
    {
        using var run = new AnimationRun();
        var built = Cases[name](new Target(run));

        // Checked before Play below, which would hide the difference between a tween built paused
        // and one already running.
        Assert.Equal(built.Paused, !built.Tween.IsPlaying);
        Assert.Equal(built.Loops, built.Tween.Loops);
        built.Tween.Play();
        var now = 0f;
        foreach (var (time, value) in built.Samples)
        {
            // Samples hold times since the start, while Advance takes a step, so the difference is
            // passed: from 0.05 to 0.3 it is 0.25. Samples must therefore be in rising order; a
            // step of zero or less moves nothing.
            run.Advance(time - now);
            now = time;
            // The margin of 0.01 absorbs rounding from the frame slices, and the message names the
            // case and the time that failed.
            Assert.True(MathF.Abs(built.Read() - value) < 0.01f, $"{name} at {time}s: expected {value}, read {built.Read()}");
        }

        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void A_canvas_group_fade_in_or_out_leaves_the_group_blocking_input_and_interactable(float from, float to)
    {
        using var run = new AnimationRun();
        var group = new Target(run).Group;
        group.Alpha = from;
        // Both flags start off, so the moments at which the fade switches them on can be seen.
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var ended = 0;
        var tween = new FadePreset(from, to) { delayTime = 0.1f }.CreateTween(group, () => ended++);
        tween.Play();

        run.Advance(0.05f);
        Assert.False(group.BlocksRaycasts);
        // At 0.15 s the 0.1 s delay is over and the fade has begun: the group blocks input from
        // here, but becomes interactable only at the end. This holds for fading out to 0 as well.
        run.Advance(0.1f);
        Assert.True(group.BlocksRaycasts);
        Assert.False(group.Interactable);
        run.Advance(0.3f);
        Assert.True(group.Interactable);
        Assert.Equal(to, group.Alpha);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void An_endless_loop_is_built_with_the_largest_count_and_keeps_it()
    {
        using var run = new AnimationRun();
        var node = new Target(run).Node;
        var preset = new LoopScalePreset { targetScale = Vector3.One };

        var tween = preset.CreateTween(node, null);

        // This loop gets a very large count rather than the -1 that gradient loops use, so code
        // that tests for endlessness cannot look for one value alone.
        Assert.Equal(int.MaxValue, tween.Loops);
        Assert.Equal(int.MaxValue, preset.loopCount);
    }

    [Fact]
    public void A_looped_punch_waits_its_longest_part_delay_and_its_parts_none()
    {
        using var run = new AnimationRun();
        var node = new Target(run).Node;
        var preset = new LoopPunchPreset
        {
            loopCount = 1,
            isPunchScaleEnabled = true,
            punchScaleSettings = { delay = 0.2f, duration = 0.2f },
            punchRotationSettings = { delay = 0.5f },
            punchPositionSettings = { delay = 0.1f },
        };

        var tween = preset.CreateTween(node, null);
        tween.Play();
        run.Advance(0.49f);
        Assert.Equal(1f, node.LocalScale.X);
        // At 0.54 s the scale already moves, so its own delay of 0.2 s is not added to the shared
        // wait; otherwise it would start at 0.7 s.
        run.Advance(0.05f);
        Assert.NotEqual(1f, node.LocalScale.X);

        Assert.Equal(0.5f, tween.Delay);
        // The parts play without their own delays, but the preset must hold the authored numbers
        // after the build, or building it a second time would give a different wait.
        Assert.Equal([0.2f, 0.5f, 0.1f], [preset.punchScaleSettings.delay.Value, preset.punchRotationSettings.delay.Value, preset.punchPositionSettings.delay.Value]);
    }

    [Fact]
    public void A_looped_shake_waits_its_longest_part_delay_and_puts_the_part_delays_back()
    {
        using var run = new AnimationRun();
        var node = new Target(run).Node;
        var preset = new LoopShakePreset
        {
            loopCount = 1,
            isShakeRotationEnabled = true,
            shakeScaleSettings = { delay = 0.1f },
            shakeRotationSettings = { delay = 0.3f, strength = new(0f, 0f, 30f) },
            shakePositionSettings = { delay = 0.2f },
        };

        var tween = preset.CreateTween(node, null);
        tween.Play();
        // Just short of the 0.3 s wait, which here comes from the part that is switched on. The
        // next step, to 0.34 s, must show movement.
        run.Advance(0.29f);
        Assert.Equal(0f, node.LocalEulerAngles.Z);
        run.Advance(0.05f);
        Assert.NotEqual(0f, node.LocalEulerAngles.Z);

        Assert.Equal(0.3f, tween.Delay);
        // The order is scale, rotation, position, as set above; all three must have survived the
        // build.
        Assert.Equal([0.1f, 0.3f, 0.2f], [preset.shakeScaleSettings.delay.Value, preset.shakeRotationSettings.delay.Value, preset.shakePositionSettings.delay.Value]);
    }

    [Fact]
    public void A_punch_or_shake_with_nothing_switched_on_completes_at_the_next_update()
    {
        using var run = new AnimationRun();
        var node = new Target(run).Node;
        var ended = 0;
        // Play is not called, as these tweens start by themselves. Even with no part to animate
        // the callback has to come, or a caller waiting for it would wait for good.
        new PunchPreset().CreateTween(node, () => ended++);
        new ShakePreset().CreateTween(node, () => ended++);

        // The report must not come from inside CreateTween, before the caller holds the tween.
        Assert.Equal(0, ended);
        run.Advance(AnimationRun.Frame);
        Assert.Equal(2, ended);
    }

    [Fact]
    public void A_random_range_gives_a_new_duration_for_every_build()
    {
        using var run = new AnimationRun();
        var node = new Target(run).Node;
        // A Vector2 becomes a range from X to Y, here 0.2 s to 2 s, from which a length is drawn
        // when a tween is built.
        var preset = new ScalePreset { animationTime = new Vector2(0.2f, 2f) };

        // ToArray builds the five tweens once. Left lazy, the query would build new ones for each
        // check below, and the two checks would look at different durations.
        var durations = Enumerable.Range(0, 5).Select(_ => preset.CreateTween(node, null).Duration).ToArray();

        Assert.All(durations, d => Assert.InRange(d, 0.2f, 2f));
        Assert.True(durations.Distinct().Count() > 1);
    }

    [Fact]
    public void Value_types_convert_as_designers_expect()
    {
        using var run = new AnimationRun();
        ChangableFloat fixedValue = 0.7f;
        // Equal bounds leave a single possible value, so the random range can be compared exactly.
        ChangableFloat range = new Vector2(3f, 3f);
        Toggle on = true;

        Assert.Equal(0.7f, (float)fixedValue);
        Assert.Equal(3f, range.Value);
        Assert.Equal(Toggle.OnOffType.On, on.toggle);
        Assert.Equal(new Color(0.4198113f, 1f, 0.4198113f, 1f), on.GetColor());
        Assert.Equal(new Color(1f, 0.4198113f, 0.4198113f, 1f), new Toggle().GetColor());
        // A curve object made without arguments eases as InOutSine.
        Assert.Equal(Easing.Evaluate(Ease.InOutSine, 0.3f), new ChangableCurve().EaseFunction(0.3f));
        // A straight curve from (0, 0) to (1, 1) returns its input, so the conversion to a plain
        // function can be checked with 0.25.
        Assert.Equal(0.25f, ((Func<float, float>)new ChangableCurve(Curve.Linear(0f, 0f, 1f, 1f)))(0.25f), 0.0001f);
    }

    /// <summary>Turns 0 to 360 degrees into -180 to 180.</summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>One interface node with a graphic and a canvas group, for every kind of preset.</summary>
    private sealed class Target
    {
        public Target(AnimationRun run)
        {
            // Must come first: Node is read through Rect, and the two components below are added
            // to that node.
            Rect = run.Panel("Target");
            Image = Node.AddComponent<Image>();
            Group = Node.AddComponent<CanvasGroup>();
        }

        public RectTransform Rect { get; }

        public Node Node => Rect.Node;

        public Image Image { get; }

        public CanvasGroup Group { get; }
    }
}
