/*
 * Checks text animation that works on single characters of a Label: the timing from one character
 * to the next, the start values, and the way the looks reach the draw list. Some tests attach a
 * text animation to the label's node, run it through the show and hide calls and read the
 * TextAnimator from the node's TMPAnimatorHolder. Others build a TextAnimator themselves and play
 * a preset's tween on it or set looks directly. Either way time is stepped with the AnimationRun,
 * and the result is read back by character index.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Text;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.TMPAddon.Helpers;
using Features.SimpleAnimation.TMPAddon.OnDisableAnimations;
using Features.SimpleAnimation.TMPAddon.OnEnableAnimations;
using Features.SimpleAnimation.TMPAddon.Presets;

namespace Coinmill.Game.Tests.SimpleAnimationSystem;

public sealed class TextAddonTests
{
    /// <summary>
    /// The label sits on the panel's own node, so label.Node is what the tests show, hide and
    /// attach animations to.
    /// </summary>
    private static Label TitleLabel(AnimationRun run, string text, bool active = true)
    {
        var rect = run.Panel("Title", active: active, size: new Vector2(800f, 120f));
        return rect.Node.Add(new Label { Text = text, FontSize = 60f });
    }

    /// <summary>
    /// Turns the character's colour into the 0 to 1 range. The channels are bytes, so a value can
    /// be off by a fraction of 1/255, which the tolerance of 0.01 absorbs.
    /// </summary>
    private static float Alpha(TextAnimator animator, int index) => animator.GetCharColor(index).ToColor().A;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_characters_fade_in_one_after_another_in_the_given_order(bool reverse)
    {
        using var run = new AnimationRun();
        var label = TitleLabel(run, "ABCDEFGHIJ", active: false);
        label.Node.AddAnimation(new OnEnableTextFadeAnimation { settings = { reverseCharOrder = reverse, animationCurve = Ease.Linear } });
        // The test does not add a holder itself; attaching the animation has to bring one.
        var animator = label.Node.GetComponent<TMPAnimatorHolder>()!;
        var first = reverse ? 9 : 0;
        var last = reverse ? 0 : 9;
        var completions = 0;

        label.Node.SetActiveWithAnimation(() => completions++);
        var chars = animator.Animator!;
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(0f, Alpha(chars, i)));

        // 0.3 s at 80 %: each character takes 0.024 s and starts 0.006 s after the one before.
        run.Advance(0.003f);
        Assert.Equal(0.125f, Alpha(chars, first), 0.01f);
        Assert.Equal(0f, Alpha(chars, last));
        run.Advance(0.054f);
        Assert.Equal(1f, Alpha(chars, first));
        Assert.Equal(0.125f, Alpha(chars, last), 0.01f);

        run.Advance(0.018f);
        Assert.Equal(0, completions);
        // The last character starts at 9 × 0.006 = 0.054 s and takes 0.024 s, so the whole text is
        // done at 0.078 s. The clock stood at 0.075 s before this step and stands at 0.081 s after
        // it.
        run.Advance(0.006f);
        Assert.Equal(1, completions);
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(1f, Alpha(chars, i)));
    }

    [Fact]
    public void The_move_percent_decides_how_much_the_characters_overlap()
    {
        using var run = new AnimationRun();
        var label = TitleLabel(run, "ABCD");
        var animator = new TextAnimator(label);
        // At 100 percent a character gets 0.3 / 4 = 0.075 s and there is no gap between starts, so
        // after 0.03 s the four stand together at 0.03 / 0.075 = 0.4.
        var together = new TextFadePreset { targetAlpha = 1f, animationTimeMovePercent = 100f, animationCurve = Ease.Linear };
        together.SetStartValues(animator);
        together.CreateTween(animator, null).Play();
        run.Advance(0.03f);
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(0.4f, Alpha(animator, i), 0.01f));
        // Brings the clock to 0.13 s, past the end of the first tween, so that it no longer writes
        // to the animator the next preset uses.
        run.Advance(0.1f);

        // At 0 percent a character takes no time and the starts lie 0.3 / 4 = 0.075 s apart: 0,
        // 0.075, 0.15 and 0.225 s. After 0.1 s the first two have jumped to full alpha and the
        // other two have not begun.
        var stepped = new TextFadePreset { targetAlpha = 1f, animationTimeMovePercent = 0f };
        stepped.SetStartValues(animator);
        stepped.CreateTween(animator, null).Play();
        run.Advance(0.1f);
        Assert.Equal([1f, 1f, 0f, 0f], Enumerable.Range(0, 4).Select(i => Alpha(animator, i)));
    }

    /// <summary>
    /// One character takes 80 percent of 0.3 s, which is 0.24 s, so with the delay the end falls at
    /// 0.34 s and is probed at 0.33 and 0.35 s. With empty text it falls at 0.1 s: the delay still
    /// has to pass, and the callback must still come although no character moves.
    /// </summary>
    [Theory]
    [InlineData("A", 0.24f)]
    [InlineData("", 0f)]
    public void A_short_text_takes_one_character_time_and_an_empty_one_none_after_the_delay(string text, float seconds)
    {
        using var run = new AnimationRun();
        var label = TitleLabel(run, text);
        var preset = new TextMovePreset { offset = new Vector3(0f, -40f, 0f), delayTime = 0.1f };
        var ended = 0;
        preset.CreateTween(new TextAnimator(label), () => ended++).Play();

        run.Advance(0.1f + seconds - 0.01f);
        Assert.Equal(0, ended);
        run.Advance(0.02f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Start_values_asked_for_at_the_delay_end_are_put_on_when_the_delay_has_passed()
    {
        using var run = new AnimationRun();
        var animator = new TextAnimator(TitleLabel(run, "AB"));
        var preset = new TextMovePreset { offset = new Vector3(0f, 40f, 0f), setStartValues = SetStartValuesType.OnDelayEnd, delayTime = 0.1f, animationCurve = Ease.Linear };
        preset.CreateTween(animator, null).Play();

        run.Advance(0.09f);
        Assert.Equal(Vector3.Zero, animator.GetCharOffset(1));
        run.Advance(0.02f);
        // The second of two characters is read because it is still waiting. A character takes 0.12
        // s and the starts lie 0.03 s apart, so it sets off at 0.13 s and at 0.11 s still shows
        // the full offset. The first one would already have moved.
        Assert.Equal(40f, animator.GetCharOffset(1).Y, 0.01f);
        run.Advance(0.3f);
        Assert.Equal(Vector3.Zero, animator.GetCharOffset(1));
    }

    [Fact]
    public void A_hide_moves_the_characters_away_and_the_next_show_starts_from_fresh_looks()
    {
        using var run = new AnimationRun();
        var label = TitleLabel(run, "OK");
        label.Node.AddAnimation(new OnDisableTextMoveAnimation { settings = { offset = new Vector3(0f, 30f, 0f), animateType = AnimateType.ToValue } });
        label.Node.AddAnimation(new OnEnableTextMoveAnimation { settings = { offset = new Vector3(0f, -30f, 0f) } });
        var holder = label.Node.GetComponent<TMPAnimatorHolder>()!;
        // Taken before the hide, because the holder lets go of its animator once the hide has
        // ended.
        var hiding = holder.Animator!;

        label.Node.SetInactiveWithAnimation(null);
        run.Advance(0.31f);
        Assert.False(label.Node.ActiveSelf);
        Assert.True(hiding.IsDisposed);
        Assert.Null(holder.Animator);

        label.Node.SetActiveWithAnimation(null);
        var showing = holder.Animator!;
        Assert.NotSame(hiding, showing);
        // Read before time advances: the show must put its start offset on within the call, and on
        // a new animator, so that nothing from the hide carries over.
        Assert.Equal(new Vector3(0f, -30f, 0f), showing.GetCharOffset(1));
        run.Advance(0.31f);
        Assert.Equal(Vector3.Zero, showing.GetCharOffset(1));
    }

    [Fact]
    public void Character_looks_reach_the_draw_list_until_the_animator_is_disposed()
    {
        using var run = new AnimationRun();
        var label = TitleLabel(run, "ABCDE");
        // The group's alpha must be multiplied into the looks: the untouched character comes out
        // at 0.5, and the one set to 128 at 128 / 255 × 0.5, about 0.25.
        label.Node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var animator = new TextAnimator(label);
        // One property is changed per character and character 0 is left alone, so a look that
        // lands on the wrong glyph is noticed.
        animator.SetCharOffset(1, new Vector3(0f, 20f, 0f));
        animator.SetCharColor(2, new Color32(255, 0, 0, 128));
        animator.SetCharScale(3, new Vector3(2f));
        animator.SetCharRotation(4, new Vector3(0f, 0f, 90f));
        run.Frames();

        var text = run.DrawList.Commands.OfType<TextRun>().Single();
        var looks = text.GlyphLooks!;
        Assert.Equal(5, looks.Count);
        Assert.Equal(Matrix3x2.Identity, looks[0].Transform);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), looks[0].Color);
        Assert.Equal(new Vector2(0f, 20f), looks[1].Transform.Translation);
        Assert.Equal(new Color(1f, 0f, 0f, 128f / 255f * 0.5f), looks[2].Color);

        // Scaled and turned about the middle of the glyph: the one point each look keeps in place.
        AssertLinear(new Vector2(2f, 0f), new Vector2(0f, 2f), looks[3].Transform);
        AssertLinear(new Vector2(0f, 1f), new Vector2(-1f, 0f), looks[4].Transform);
        var pen = text.Glyphs[3].Position;
        // Doubling about a point p maps x to 2x - p, so the translation is -p and negating it
        // gives the point back. A glyph with its middle at (10, 5) would carry a translation of
        // (-10, -5).
        var middle = -looks[3].Transform.Translation;
        Assert.InRange(middle.X, pen.X, text.Glyphs[4].Position.X);
        Assert.InRange(middle.Y, pen.Y, pen.Y + text.FontSize / 2f);
        Assert.Equal(middle, Vector2.Transform(middle, looks[3].Transform));

        animator.Dispose();
        run.Frames();
        Assert.Null(run.DrawList.Commands.OfType<TextRun>().Single().GlyphLooks);
    }

    [Fact]
    public void The_character_wrappers_count_afresh_and_forward_to_their_character()
    {
        using var run = new AnimationRun();
        var label = TitleLabel(run, "Hi!");
        var animator = new TextAnimator(label);
        var chars = animator.GetCharData();

        Assert.Equal([0, 1, 2], chars.Select(c => c.index));
        // The same sequence is walked a second time on purpose: an index counter kept between
        // walks would give 3, 4, 5 here.
        Assert.Equal([0, 1, 2], chars.Select(c => c.index));

        var second = chars.ElementAt(1);
        second.SetCharScale(new Vector3(3f));
        // These two tweens run without a call to Play, unlike those made by a preset's
        // CreateTween.
        second.DOFadeChar(0f, 0.1f);
        second.DOOffsetChar(new Vector3(5f, 0f, 0f), 0.1f);
        run.Advance(0.11f);
        Assert.Equal(new Vector3(3f), animator.GetCharScale(1));
        Assert.Equal(0, second.GetCharColor().A);
        Assert.Equal(new Vector3(5f, 0f, 0f), second.GetCharOffset());
        Assert.Equal(Vector3.Zero, animator.GetCharOffset(0));

        // The sequence was obtained while the text had three characters, yet it must count five
        // now, so it has to follow the label's current text and not a snapshot.
        label.Text = "Hello";
        Assert.Equal(5, chars.Count());
    }

    /// <summary>Where a look sends the unit steps along x and y, whatever point it turns about.</summary>
    private static void AssertLinear(Vector2 alongX, Vector2 alongY, Matrix3x2 transform)
    {
        // Matrix3x2 multiplies row vectors, so the step (1, 0) lands on (M11, M12) and (0, 1) on
        // (M21, M22). M31 and M32 hold the translation and are left out.
        Assert.Equal(alongX.X, transform.M11, 0.001f);
        Assert.Equal(alongX.Y, transform.M12, 0.001f);
        Assert.Equal(alongY.X, transform.M21, 0.001f);
        Assert.Equal(alongY.Y, transform.M22, 0.001f);
    }
}
