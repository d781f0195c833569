/*
 * Checks gradients from three sides: the colour arithmetic of GradientFill, the way UiGradient
 * settings arrive in the draw list, and the loop presets that animate a gradient's offset and
 * rotation. Draw list tests need whole frames, because the list is built in a frame; loop tests
 * step only the tweens and read the component directly. Linear curves are used wherever a value is
 * read part way, so the expected number is start plus elapsed share times distance.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.LoopAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;
using Features.SimpleAnimation.UIEffectsAddon.Presets;

namespace Coinmill.Game.Tests.SimpleAnimationSystem;

public sealed class GradientAddonTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Black = new(0f, 0f, 0f);
    /// <summary>
    /// Half red and half blue, the result expected wherever a blend of those two stands at its
    /// midpoint.
    /// </summary>
    private static readonly Color Purple = new(0.5f, 0f, 0.5f);

    /// <summary>
    /// The gradient needs something to colour, so the node gets an Image first. Run this inside a
    /// live run, since the node hangs under its canvas.
    /// </summary>
    private static UiGradient Gradient(AnimationRun run, GradientDirection direction = GradientDirection.Horizontal)
    {
        var node = run.Panel("Ribbon").Node;
        node.AddComponent<Image>();
        var gradient = node.AddComponent<UiGradient>();
        gradient.Direction = direction;
        return gradient;
    }

    [Fact]
    public void A_gradient_reaches_the_draw_list_of_its_sprites_and_labels_while_enabled()
    {
        using var run = new AnimationRun();
        var gradient = Gradient(run, GradientDirection.Vertical);
        gradient.Color1 = Red;
        gradient.Color2 = Blue;
        gradient.Offset = 0.25f;
        var title = run.Panel("Title", size: new Vector2(400f, 80f));
        title.Node.Add(new Label { Text = "Shop" });
        // The Y of -2 lies outside the range on purpose: the draw list must carry -1, while the X
        // of 0.5 passes unchanged.
        title.Node.Add(new UiGradient { Direction = GradientDirection.Diagonal, DiagonalOffset = new Vector2(0.5f, -2f) });
        run.Frames();

        // Single also checks that the label adds no sprite and the ribbon no text.
        var quad = run.DrawList.Commands.OfType<SpriteQuad>().Single();
        var fill = quad.Gradient!.Value;
        Assert.Equal((GradientDirection.Vertical, Red, Blue, 0.25f), (fill.Direction, fill.Color1, fill.Color2, fill.Offset));
        Assert.Equal(quad.Corners, fill.Area);
        var text = run.DrawList.Commands.OfType<TextRun>().Single().Gradient!.Value;
        Assert.Equal(new Vector2(0.5f, -1f), text.DiagonalOffset);
        // The label's colours spread over its whole rectangle of 400 by 80, not over the space its
        // four letters take up.
        Assert.Equal(title.ScreenCorners, text.Area);

        gradient.Enabled = false;
        run.Frames();
        // Switching the component off removes the colours but not the sprite, and shows once the
        // list is built again.
        Assert.Null(run.DrawList.Commands.OfType<SpriteQuad>().Single().Gradient);
    }

    /// <summary>Places in the area, (0,0) bottom left, and the colour a gradient gives there.</summary>
    public static TheoryData<GradientDirection, float, float, Vector2, float, float, Color> Points => new()
    {
        { GradientDirection.Horizontal, 0f, 0f, default, 0f, 0.5f, Red },
        { GradientDirection.Horizontal, 0f, 0f, default, 1f, 0.5f, Blue },
        { GradientDirection.Horizontal, 0f, 0f, default, 0.5f, 0.9f, Purple },
        { GradientDirection.Horizontal, 0.5f, 0f, default, 0.75f, 0.5f, new Color(0.75f, 0f, 0.25f) },
        { GradientDirection.Horizontal, 0.5f, 0f, default, 0.4f, 0.5f, Red },
        { GradientDirection.Vertical, 0f, 0f, default, 0.9f, 1f, Blue },
        { GradientDirection.Angle, 0f, 0f, default, 1f, 0.3f, Blue },
        { GradientDirection.Angle, 0f, 90f, default, 0.3f, 0f, Red },
        { GradientDirection.Angle, 0f, 45f, default, 1f, 1f, Blue },
        { GradientDirection.Diagonal, 0f, 0f, default, 0f, 1f, Red },
        { GradientDirection.Diagonal, 0f, 0f, default, 1f, 1f, Blue },
        { GradientDirection.Diagonal, 0f, 0f, default, 0f, 0f, Green },
        { GradientDirection.Diagonal, 0f, 0f, default, 1f, 0f, Black },
        { GradientDirection.Diagonal, 0f, 0f, new Vector2(0.5f, 0f), 1f, 1f, Purple },
        { GradientDirection.Diagonal, 0f, 180f, default, 0f, 0f, Blue },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_gradient_blends_its_colours_across_its_area(GradientDirection direction, float offset, float rotation, Vector2 diagonalOffset, float x, float y, Color expected)
    {
        // The area is left at its default because Evaluate takes places already scaled to 0 to 1.
        // With a horizontal offset of 0.5, x 0.75 gives a blend of 0.25, hence (0.75, 0, 0.25),
        // and x 0.4 falls below zero and stays red. For a diagonal the four colours stand at top
        // left, top right, bottom left and bottom right; a turn of 180 degrees brings the top
        // right blue to the bottom left.
        var fill = new GradientFill(direction, Red, Blue, Green, Black, offset, rotation, diagonalOffset, default);
        var color = fill.Evaluate(new Vector2(x, y));
        Assert.Equal(expected.ToVector4(), color.ToVector4(), new ToleranceComparer());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_diagonal_loop_drives_the_offset_pair_crosswise(bool vertical, bool horizontal)
    {
        using var run = new AnimationRun();
        var gradient = Gradient(run, GradientDirection.Diagonal);
        gradient.DiagonalOffset = new Vector2(0.3f, 0.7f);
        gradient.Rotation = 10f;
        var preset = new LoopGradientPreset
        {
            direction = GradientDirection.Diagonal,
            loopCount = 1,
            animationCurve = Ease.Linear,
            animationTime = 0.2f,
            diagonalSettings =
            {
                animateRotation = false,
                animateVerticalOffset = vertical,
                fromToVerticalOffset = new Vector2(-1f, 1f),
                animateHorizontalOffset = horizontal,
                fromToHorizontalOffset = new Vector2(-0.5f, 0.5f),
            },
        };

        preset.CreateTween(gradient, null).Play();
        // This is three quarters of 0.2 s. The vertical range gives -1 + 0.75 * 2 = 0.5 and the
        // horizontal one -0.5 + 0.75 * 1 = 0.25; the half that is switched off keeps its 0.7 or
        // 0.3.
        run.Advance(0.15f);

        // The vertical offset moves the pair's x, the horizontal offset its y.
        var expected = vertical ? new Vector2(0.5f, 0.7f) : new Vector2(0.3f, 0.25f);
        Assert.Equal(expected.X, gradient.DiagonalOffset.X, 0.001f);
        Assert.Equal(expected.Y, gradient.DiagonalOffset.Y, 0.001f);
        Assert.Equal(10f, gradient.Rotation);
    }

    [Fact]
    public void Offset_and_angle_loops_move_what_is_switched_on()
    {
        using var run = new AnimationRun();
        var gradient = Gradient(run);
        var flat = new LoopGradientPreset { loopCount = 1, animationCurve = Ease.Linear, animationTime = 0.2f };
        flat.CreateTween(gradient, null).Play();
        // The start of the range is on the gradient before any time is stepped.
        Assert.Equal(-1f, gradient.Offset);
        run.Advance(0.05f);
        // A quarter of the way from -1 to 1: -1 + 0.25 * 2 = -0.5.
        Assert.Equal(-0.5f, gradient.Offset, 0.001f);
        // Runs the first loop past its end, so that it no longer writes to the offset the second
        // loop is about to drive.
        run.Advance(0.2f);

        var angled = new LoopGradientPreset { direction = GradientDirection.Angle, loopCount = 1, animationCurve = Ease.Linear, animationTime = 0.2f, angleSettings = { animateOffset = true } };
        angled.CreateTween(gradient, null).Play();
        run.Advance(0.1f);
        // Half way through the linear loop, where both values are expected at zero.
        Assert.Equal((0f, 0f), (gradient.Rotation, gradient.Offset));
    }

    [Fact]
    public void An_endless_loop_never_completes_and_a_loop_with_nothing_on_is_its_interval_only()
    {
        using var run = new AnimationRun();
        var gradient = Gradient(run);
        var ended = 0;
        var endless = new LoopGradientPreset().CreateTween(gradient, () => ended++);
        endless.Play();
        // The two callbacks add different amounts to one counter, so a final 10 means the idle
        // loop ended once and the endless one did not.
        var idle = new LoopGradientPreset { loopCount = 1, delayBetweenLoop = 0.5f, verticalHorizontalSettings = { animateOffset = false } }.CreateTween(gradient, () => ended += 10);
        idle.Play();

        // Gradient loops mark endlessness with -1, unlike the scale loop, which uses int.MaxValue.
        Assert.Equal(-1, endless.Loops);
        Assert.Equal(0.5f, idle.Duration);
        run.Advance(0.45f);
        Assert.Equal(0, ended);
        run.Advance(10f);
        Assert.Equal(10, ended);
    }

    [Fact]
    public void The_loop_component_takes_the_gradients_direction_when_authored_and_plays_with_its_node()
    {
        using var run = new AnimationRun();
        var node = run.Panel("Badge", active: false).Node;
        node.AddComponent<Image>();
        // The gradient must be on the node before the loop is added, because the loop takes its
        // direction from it at that moment.
        node.AddComponent<UiGradient>().Direction = GradientDirection.Vertical;
        node.AddComponent<SimpleAnimationOnEnableHelper>();
        var loop = node.AddAnimation(new LoopGradientAnimation { settings = { animationCurve = Ease.Linear, animationTime = 1f } });
        Assert.Equal(GradientDirection.Vertical, loop.settings.direction);

        node.SetActiveWithAnimation(null);
        run.Advance(0.25f);
        // A quarter of 1 s on the way from -1 to 1 gives -0.5.
        Assert.Equal(-0.5f, node.GetComponent<UiGradient>()!.Offset, 0.001f);
    }

    /// <summary>
    /// Treats colours as equal when they lie less than 0.002 apart over all four channels together,
    /// which absorbs rounding from blending and rotation.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 x, Vector4 y) => Vector4.Distance(x, y) < 0.002f;

        /// <summary>
        /// Vectors that count as equal can differ in their bits, so they must share one hash; a
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector4 obj) => 0;
    }
}
