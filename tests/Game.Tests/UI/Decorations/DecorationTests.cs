/*
 * Checks the decorative components: pulses, spins, swings, floats, an item's flight, copied
 * rotations and a forced layout. A test opens a UiRun with short frames, adds a component to a
 * node, which starts it unless it is switched off or set to manual start, moves time on with
 * StepSeconds and compares the node's transform with the value due by then. Rotations go through
 * AssertTurned, which allows a small error. Where no time is stepped before an assertion, the
 * effect has to come from the call itself.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Game.Tests.UI.Decorations;

public sealed class DecorationTests
{
    [Fact]
    public void A_pulse_drops_every_object_at_once_and_grows_them_back_one_after_another()
    {
        using var run = Run();
        var objects = new[] { new Node("A"), new Node("B"), new Node("C") };
        var pulse = new Node("Pulse").Add(new PulseAnimation { pulseObjects = objects });

        pulse.Pulse();
        // The drop happens inside Pulse, before a frame has run.
        Assert.All(objects, o => Assert.Equal(new Vector3(0.95f), o.LocalScale));
        run.StepSeconds(0.04);
        // At 0.04 s only A has begun to grow; at 0.09 s B has too, while C still waits. The order
        // of the array is the order of growth.
        Assert.Equal([true, false, false], objects.Select(o => o.LocalScale.X > 0.95f));
        run.StepSeconds(0.05);
        Assert.Equal([true, true, false], objects.Select(o => o.LocalScale.X > 0.95f));

        // Pulsed again half-way, the objects drop back together, A and B from partly grown. 0.7 s
        // is then enough for the whole chain to reach full scale.
        pulse.Pulse();
        Assert.All(objects, o => Assert.Equal(0.95f, o.LocalScale.X));
        run.StepSeconds(0.7);
        Assert.All(objects, o => Assert.Equal(1f, o.LocalScale.X, 3));
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-90f)]
    public void An_icon_spins_about_its_z_axis_at_its_speed_until_disabled(float speed)
    {
        using var run = Run();
        var icon = new Node("Icon");
        var spin = icon.Add(new UIRoation { rotationSpeed = speed });

        run.StepSeconds(2.5);
        // The turn is 225° or -225°. Those are different rotations even when full circles are
        // ignored, so a wrong sign fails.
        AssertTurned(icon.LocalRotation, Vector3.UnitZ, speed * 2.5f);

        spin.Enabled = false;
        var stopped = icon.LocalRotation;
        run.StepSeconds(0.5);
        Assert.Equal(stopped, icon.LocalRotation);
    }

    [Fact]
    public void The_loop_rotation_starts_from_its_reference_and_turns_only_about_a_given_axis()
    {
        using var run = Run();
        var reference = new Node("Reference") { Rotation = Mathx.Euler(new Vector3(0f, 30f, 0f)) };
        var idle = new Node("Idle").Add(new LoopRotateAroundAnimation());
        var holder = new Node("Holder");
        // The sail is added under an inactive holder, so it becomes active only with
        // SetActive(true). The assertion after that shows the reference pose is in place by then,
        // without a frame.
        holder.SetActive(false);
        var sail = new Node("Sail", holder).Add(new LoopRotateAroundAnimation
        {
            rotationAxis = new Vector3(0f, 0f, 2f),
            referenceObject = reference,
            applyStartFromReference = true,
        });
        holder.SetActive(true);
        Assert.Equal(reference.Rotation, sail.Node.Rotation);

        run.StepSeconds(1.0);
        // No axis was set on this one, so it has to stay still.
        Assert.Equal(Quaternion.Identity, idle.Node.LocalRotation);
        // The inverse takes off the starting pose and leaves only the turn made since, 50° in 1 s
        // about the sail's own Z axis.
        AssertTurned(Quaternion.Inverse(reference.Rotation) * sail.Node.LocalRotation, Vector3.UnitZ, 50f);

        sail.StopRotating();
        var stopped = sail.Node.LocalRotation;
        run.StepSeconds(0.5);
        Assert.Equal(stopped, sail.Node.LocalRotation);
    }

    [Fact]
    public void Stopping_the_placement_rotation_stops_it_and_starting_again_keeps_its_speed()
    {
        using var run = Run();
        var gear = new Node("Gear").Add(new CorvixTemplates.RvPlacements.LoopRotateAroundAnimation { rotationAxis = Vector3.UnitY });

        gear.StopRotating();
        var stopped = gear.Node.LocalRotation;
        run.StepSeconds(0.5);
        Assert.Equal(stopped, gear.Node.LocalRotation);

        gear.StartRotating();
        // A second start and a disable and enable must not stack rotations: at 100° a second, 0.5
        // s gives 50°, where two running together would give more.
        gear.StartRotating();
        gear.Enabled = false;
        gear.Enabled = true;
        gear.SetSpeed(100f);
        run.StepSeconds(0.5);
        AssertTurned(Quaternion.Inverse(stopped) * gear.Node.LocalRotation, Vector3.UnitY, 50f);
    }

    [Fact]
    public void A_new_swing_speed_starts_the_swing_again_from_its_start_and_a_larger_value_swings_slower()
    {
        using var run = Run();
        var swing = new Node("Axe").Add(new CorvixTemplates.RvPlacements.LoopRotateToAnimation
        {
            rotationFrom = new Vector3(0f, 0f, -40f),
            rotationTo = new Vector3(0f, 0f, 40f),
            isEase = true,
            ease = Ease.Linear,
        });
        run.StepSeconds(0.5);
        // Half-way from -40° to 40° after 0.5 s, so a swing whose duration is not set takes 1 s
        // one way.
        AssertTurned(swing.Node.Rotation, Vector3.UnitZ, 0f);

        // The value acts as the seconds for one way, not as a rate. The swing jumps back to -40°
        // at once, passes 0° after 1 s, reaches 40° after 2 s and is back at 0° after 3 s.
        swing.SetSpeed(2f);
        AssertTurned(swing.Node.Rotation, Vector3.UnitZ, -40f);
        run.StepSeconds(1.0);
        AssertTurned(swing.Node.Rotation, Vector3.UnitZ, 0f);
        run.StepSeconds(1.0);
        AssertTurned(swing.Node.Rotation, Vector3.UnitZ, 40f);
        run.StepSeconds(1.0);
        AssertTurned(swing.Node.Rotation, Vector3.UnitZ, 0f);

        swing.StopRotating();
        var stopped = swing.Node.Rotation;
        run.StepSeconds(0.5);
        Assert.Equal(stopped, swing.Node.Rotation);
    }

    [Fact]
    public void A_placement_float_waits_its_delay_each_time_and_goes_home_when_disabled()
    {
        using var run = Run();
        var start = new Vector3(2f, 0f, 0f);
        var sign = new Node("Sign") { LocalPosition = start };
        // Equal ends make the random delay exactly 0.5 s.
        var move = sign.Add(new CorvixTemplates.RvPlacements.LoopMoveAnimation { randomDelay = new Vector2(0.5f, 0.5f), duration = 1f, ease = Ease.Linear });

        run.StepSeconds(0.4);
        // Switching off and on throws away the 0.4 s already waited. Had they counted, the sign
        // would have been moving for 0.3 s by the check below.
        move.Enabled = false;
        move.Enabled = true;
        run.StepSeconds(0.4);
        Assert.Equal(start, sign.LocalPosition);

        run.StepSeconds(0.6);
        // 1 s after enabling, 0.5 s went on the delay and 0.5 s on a linear move of 1 s, so Y is
        // near 0.5.
        Assert.InRange(sign.LocalPosition.Y, 0.3f, 0.7f);
        // Test puts the sign back home and starts at once, without the delay: with it, Y would be
        // only about 0.5 after 1 s instead of 1.
        move.Test();
        Assert.Equal(start, sign.LocalPosition);
        run.StepSeconds(1.0);
        Assert.Equal(1f, sign.LocalPosition.Y, 2);
        run.StepSeconds(1.0);
        Assert.Equal(0f, sign.LocalPosition.Y, 2);

        move.Enabled = false;
        // Y was only close to 0 before; disabling has to restore the exact start.
        Assert.Equal(start, sign.LocalPosition);
    }

    [Fact]
    public void A_float_started_by_hand_does_not_start_by_itself()
    {
        using var run = Run();
        var move = new Node("Sign").Add(new CorvixTemplates.RvPlacements.LoopMoveAnimation { manualStart = true, duration = 1f });
        // Called by hand to show that it fills an unset targetTransform with the component's own
        // node.
        move.OnValidate();
        Assert.Same(move.Node, move.targetTransform);

        run.StepSeconds(1.0);
        Assert.Equal(Vector3.Zero, move.Node.LocalPosition);
        move.PlayAnimation();
        run.StepSeconds(0.5);
        Assert.NotEqual(Vector3.Zero, move.Node.LocalPosition);
        // Stopping does more than halt the float: it puts the node back where it began.
        move.StopAnimation();
        Assert.Equal(Vector3.Zero, move.Node.LocalPosition);
    }

    [Fact]
    public void An_item_flies_to_its_place_shrinking_and_turning_and_then_says_so()
    {
        using var run = Run();
        var item = new Node("Item");
        var content = new Node("Content", item) { LocalScale = new Vector3(3f), LocalEulerAngles = new Vector3(0f, 0f, 80f) };
        var ui = item.Add(new UIItem
        {
            _content = content,
            _moveAnim = new AnimationSet { Duration = 0.5f },
            _moveScaleAnim = new AnimationSet { Duration = 0.25f },
            _moveRotAnim = new AnimationSet { Duration = 0.25f, Curve = Curve.Linear(0f, 0f, 1f, 1f) },
            _moveScale = 0.5f,
            _moveRotate = new Vector3(0f, 0f, 30f),
        });
        var arrivals = 0;

        ui.MoveTo(new Vector3(4f, 8f, 0f), () => arrivals++);
        // MoveTo first resets the content to scale 1 and no turn, so the scale of 3 and the 80°
        // set above do not carry into the flight.
        Assert.Equal((Vector3.One, Quaternion.Identity), (content.LocalScale, content.LocalRotation));
        // 0.3 s lies past the 0.25 s of shrinking and turning but before the end of the 0.5 s
        // move, and the callback has to wait for the move.
        run.StepSeconds(0.3);
        Assert.Equal(new Vector3(0.5f), content.LocalScale);
        AssertTurned(content.LocalRotation, Vector3.UnitZ, 30f);
        Assert.Equal(0, arrivals);
        run.StepSeconds(0.3);
        Assert.Equal(new Vector3(4f, 8f, 0f), item.Position);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_copied_rotation_takes_the_other_node_turn_with_or_without_an_offset()
    {
        using var run = Run();
        var source = new Node("Source") { Rotation = Mathx.Euler(new Vector3(0f, -30f, 0f)) };
        var plain = new Node("Plain").Add(new OnEnableRotationByObj { _obj = source });
        var turned = new Node("Turned").Add(new OnEnableRotationByObj { _obj = source, _isOffset = true, _offset = new Vector3(0f, 40f, 0f) });

        // No frame is stepped, so the rotation is copied as the component is added. With the
        // offset, -30° + 40° gives 10°.
        AssertTurned(plain.Node.Rotation, Vector3.UnitY, -30f);
        AssertTurned(turned.Node.Rotation, Vector3.UnitY, 10f);
    }

    [Fact]
    public void Enabling_a_forced_layout_lays_its_rows_out_before_the_frame_ends()
    {
        using var run = Run();
        var canvas = new Node("Canvas").AddComponent<Canvas>().Node;
        var list = new Node("List", canvas);
        RectTransform.Of(list).SizeDelta = new Vector2(200f, 400f);
        list.Add(new VerticalLayoutGroup { ChildForceExpandHeight = false });
        // Added switched off, so that the layout can be seen to come from enabling it below.
        var rebuild = list.Add(new ForceRebuildLayout { Enabled = false });
        var rows = Enumerable.Range(0, 2).Select(i => RectTransform.Of(new Node($"Row{i}", list))).ToArray();
        foreach (var row in rows)
        {
            row.SizeDelta = new Vector2(200f, 100f);
        }

        // No frame has run yet, so both rows still lie in the same place.
        Assert.Equal(rows[0].AnchoredPosition, rows[1].AnchoredPosition);
        rebuild.Enabled = true;
        // Y grows upwards, so a second row under one 100 high sits at -100 from it.
        Assert.Equal(-100f, rows[1].AnchoredPosition.Y - rows[0].AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// Frames of 0.01 s are finer than the shortest wait used here, 0.04 s, so a test can stop
    /// between two events.
    /// </summary>
    private static UiRun Run() => new() { FrameTime = 0.01f };

    /// <summary>The rotation is a turn of the given degrees about the axis (either way round the circle).</summary>
    private static void AssertTurned(Quaternion rotation, Vector3 axis, float degrees)
    {
        var expected = Quaternion.CreateFromAxisAngle(axis, degrees * Mathx.Deg2Rad);
        // q and -q are the same rotation, hence the absolute value. The dot is the cosine of half
        // the angle between the two, so 0.9995 allows about 3.6° of error. The axis must have
        // length 1.
        var alike = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(rotation), expected));
        Assert.True(alike > 0.9995f, $"Turned {rotation}, expected {degrees}° about {axis}.");
    }
}
