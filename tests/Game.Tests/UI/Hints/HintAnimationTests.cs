/*
 * Plays each hint in a HintRig, which steps frames of 1 ms, and compares the hand, the ripple or
 * the text with values worked out from the hint's timing fields. Those fields are set before Play.
 * Within a test the steps add up, so a changed or inserted step shifts the moment of each later
 * check. Moving values are compared within a tolerance, through Near, Close or AssertAt.
 */
using System.Numerics;
using Corvix.UI;

namespace Coinmill.Game.Tests.UI.Hints;

public sealed class HintAnimationTests
{
    /// <summary>
    /// Allowed error for scale, pivot and alpha. The typewriter test also uses it as seconds, a
    /// margin of twenty frames on each side of a keystroke.
    /// </summary>
    private const float Near = 0.02f;

    [Fact]
    public void The_figure_eight_has_63_points_on_the_lemniscate_about_its_centre()
    {
        var centre = new Vector2(10f, -4f);
        var points = BernoulliLemniscate.GeneratePoint(centre, 100f);

        Assert.Equal(63, points.Length);
        // The first point is the right-hand tip, a√2 from the centre: 10 + 141.42 = 151.42. The
        // last argument is a number of decimals here, not a tolerance.
        Assert.Equal(centre.X + 100f * MathF.Sqrt(2f), points[0].X, 3);
        Assert.Equal(centre.Y, points[0].Y, 3);
        foreach (var point in points)
        {
            // (x² + y²)² = 2a²(x² − y²) about the centre, the lemniscate of foci ±a.
            var p = point - centre;
            var left = MathF.Pow(p.LengthSquared(), 2f);
            // Both sides reach 4e8 at the tips and fall to zero at the crossing, so the tolerance
            // is relative, with 1 added for points near the centre.
            Assert.Equal(2f * 100f * 100f * (p.X * p.X - p.Y * p.Y), left, left * 1e-4f + 1f);
        }
    }

    [Fact]
    public void The_drag_hand_walks_the_figure_a_point_at_a_time_about_the_centre_it_first_had()
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_DragToMove>();
        // 6.3 s over 63 points gives each point 0.1 s, which is why the steps below are multiples
        // of 0.1.
        hint.moveTime = 6.3f;
        // Read before Play moves the hand. The figure is expected about this place on the second
        // run too, although the hand was stopped elsewhere on the curve.
        var centre = hint.hand.LocalPosition;
        var reach = Vector3.Distance(hint.leftInfinityCenter.LocalPosition, hint.rightInfinityCenter.LocalPosition) / 2f;
        var points = BernoulliLemniscate.GeneratePoint(new Vector2(centre.X, centre.Y), reach);

        hint.Play();
        rig.Run.StepSeconds(0.1);
        AssertAt(points[0], hint.hand.LocalPosition);
        rig.Run.StepSeconds(0.1);
        AssertAt(points[1], hint.hand.LocalPosition);
        rig.Run.StepSeconds(3.0);
        // 3.2 s have passed in all, so the hand is at the 32nd point, index 31.
        AssertAt(points[31], hint.hand.LocalPosition);

        hint.Stop();
        Assert.False(hint.Node.ActiveSelf);
        hint.Play();
        rig.Run.StepSeconds(0.1);
        AssertAt(points[0], hint.hand.LocalPosition);
    }

    [Fact]
    public void The_hold_hand_presses_slides_out_and_back_and_lets_go()
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_HoldToMove>();
        (hint.moveTime, hint.pressTime, hint.interval) = (1f, 0.25f, 0.5f);

        // With these values the press lasts until 0.25 s, the pivot goes from 0.5 to 0 by 0.75 s,
        // to 1 by 1.75 s and back to 0.5 by 2.25 s, and the release ends at 2.5 s. The outer
        // slides cover half the way in half of moveTime. A rest of 0.5 s completes the 3 s cycle.
        hint.Play();
        rig.Run.StepSeconds(0.125);
        Assert.Equal(0.9f, hint.hand.Node.LocalScale.X, Near);
        rig.Run.StepSeconds(0.125 + 0.25);
        // At 0.5 s the hand is fully pressed and halfway through its first slide; only the
        // horizontal pivot moves.
        Assert.Equal((0.8f, 0.25f, 0.5f), (hint.hand.Node.LocalScale.X, hint.hand.Pivot.X, hint.hand.Pivot.Y), new Close(Near));
        rig.Run.StepSeconds(0.25);
        Assert.Equal(0f, hint.hand.Pivot.X, Near);
        rig.Run.StepSeconds(1.0);
        Assert.Equal(1f, hint.hand.Pivot.X, Near);
        rig.Run.StepSeconds(0.5);
        Assert.Equal(0.5f, hint.hand.Pivot.X, Near);
        rig.Run.StepSeconds(0.25);
        Assert.Equal(1f, hint.hand.Node.LocalScale.X, Near);

        // 3 s after the first press the next one begins.
        rig.Run.StepSeconds(0.5 + 0.125);
        Assert.Equal(0.9f, hint.hand.Node.LocalScale.X, Near);
    }

    [Fact]
    public void The_swipe_hand_fades_out_sliding_left_then_again_sliding_right()
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_Swipe>();
        hint.moveTime = 1f;

        hint.Play();
        // No frame has been stepped yet, so Play itself must set the starting pose.
        Assert.Equal((0.5f, 1f), (hint.hand.RectTransform.Pivot.X, hint.hand.Color.A), new Close(Near));
        rig.Run.StepSeconds(0.25);
        Assert.Equal((0.25f, 0.5f), (hint.hand.RectTransform.Pivot.X, hint.hand.Color.A), new Close(Near));
        // Stops at 0.49 s, just short of the turn at 0.5 s, where the hand starts again from the
        // middle at full alpha. The last check, at 0.99 s, keeps clear of the next turn in the
        // same way.
        rig.Run.StepSeconds(0.24);
        Assert.Equal((0f, 0f), (hint.hand.RectTransform.Pivot.X, hint.hand.Color.A), new Close(Near));
        rig.Run.StepSeconds(0.26);
        Assert.Equal((0.75f, 0.5f), (hint.hand.RectTransform.Pivot.X, hint.hand.Color.A), new Close(Near));
        rig.Run.StepSeconds(0.24);
        Assert.Equal((1f, 0f), (hint.hand.RectTransform.Pivot.X, hint.hand.Color.A), new Close(Near));
    }

    [Fact]
    public void The_tap_ripple_is_fullest_when_the_hand_is_smallest()
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_TapToPlay>();
        (hint.moveTime, hint.interval) = (0.4f, 0.4f);
        // A colour unlike the expected one, so the check after Play proves that Play resets both
        // tint and alpha.
        hint.circle.Color = new Coinmill.Engine.Color(1f, 0f, 0f, 0.6f);

        hint.Play();
        Assert.Equal(Coinmill.Engine.Color.White.WithAlpha(0f), hint.circle.Color);
        rig.Run.StepSeconds(0.25);
        Assert.Equal(0f, hint.circle.Color.A, Near);
        rig.Run.StepSeconds(0.15);
        // At 0.4 s the hand is at its smallest and the ripple at full alpha; 0.15 s earlier and
        // 0.15 s later the ripple is invisible.
        Assert.Equal((0.9f, 1f), (hint.hand.Node.LocalScale.X, hint.circle.Color.A), new Close(Near));
        rig.Run.StepSeconds(0.15);
        Assert.Equal(0f, hint.circle.Color.A, Near);
        rig.Run.StepSeconds(0.25);
        Assert.Equal(1f, hint.hand.Node.LocalScale.X, Near);

        // Each tap takes 2 × 0.4 s and a rest of 0.4 s.
        rig.Run.StepSeconds(0.4 + 0.4);
        Assert.Equal(0.9f, hint.hand.Node.LocalScale.X, Near);
    }

    /// <summary>
    /// Columns are the mode, its time, the moment of the first character and that of the last, for
    /// a text of ten. FullTime shares 2 s among them, 0.2 s each; TimeForEachChar spends 0.05 s on
    /// each, 0.5 s in all.
    /// </summary>
    public static TheoryData<Tutorial_TypeText.TimeType, float, double, double> Typings => new()
    {
        { Tutorial_TypeText.TimeType.FullTime, 2f, 0.2, 2.0 },
        { Tutorial_TypeText.TimeType.TimeForEachChar, 0.05f, 0.05, 0.5 },
    };

    [Theory]
    [MemberData(nameof(Typings))]
    public void The_typewriter_types_one_character_per_pause(Tutorial_TypeText.TimeType type, float time, double first, double whole)
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_TypeText>();
        hint.text.Text = "0123456789";
        (hint.timeType, hint.time) = (type, time);

        hint.Play();
        Assert.Equal(string.Empty, hint.text.Text);
        // Looks 0.02 s before and after the first character, then the same around the last. A
        // pause comes before each character, so the label is still empty at the start and one
        // short just before the end.
        rig.Run.StepSeconds(first - Near);
        Assert.Equal(string.Empty, hint.text.Text);
        rig.Run.StepSeconds(2 * Near);
        Assert.Equal("0", hint.text.Text);
        rig.Run.StepSeconds(whole - first - 2 * Near);
        Assert.Equal("012345678", hint.text.Text);
        rig.Run.StepSeconds(2 * Near);
        Assert.Equal("0123456789", hint.text.Text);
    }

    [Fact]
    public void A_typing_cut_short_types_the_whole_text_when_played_again()
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_TypeText>();
        // Taken before Play empties the label. After Stop the label holds only part of it, so the
        // hint cannot take its text from there when played again.
        var full = hint.text.Text;
        hint.time = 0.01f;

        hint.Play();
        rig.Run.StepSeconds(0.05);
        hint.Stop();
        Assert.NotEqual(full, hint.text.Text);

        hint.Play();
        rig.Run.StepSeconds(0.05);
        // Played again without a Stop, in the middle of typing: the second way to cut a run short.
        hint.Play();
        rig.Run.StepSeconds(full.Length * 0.01 + 0.1);
        Assert.Equal(full, hint.text.Text);
    }

    [Fact]
    public void An_empty_text_types_nothing()
    {
        using var rig = new HintRig();
        var hint = rig.Hint<Tutorial_TypeText>();
        hint.text.Text = string.Empty;
        // In this mode the pause comes from sharing the time among the characters, and here there
        // are none to share it among.
        hint.timeType = Tutorial_TypeText.TimeType.FullTime;

        hint.Play();
        rig.Run.StepSeconds(0.1);
        Assert.Equal(string.Empty, hint.text.Text);
    }

    private static void AssertAt(Vector2 expected, Vector3 actual)
    {
        // A float as third argument is a tolerance, half a unit on each axis. Depth is not
        // compared.
        Assert.Equal(expected.X, actual.X, 0.5f);
        Assert.Equal(expected.Y, actual.Y, 0.5f);
    }

    /// <summary>Compares tuples of floats within a tolerance.</summary>
    private sealed class Close(float tolerance) : IEqualityComparer<(float, float)>, IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        public bool Equals((float, float, float) x, (float, float, float) y) =>
            Equals((x.Item1, x.Item2), (y.Item1, y.Item2)) && MathF.Abs(x.Item3 - y.Item3) <= tolerance;

        /// <summary>
        /// Values within a tolerance count as equal, and equal values must have equal hashes, so a
        /// constant is used; the same holds for triples.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;

        public int GetHashCode((float, float, float) obj) => 0;
    }
}
