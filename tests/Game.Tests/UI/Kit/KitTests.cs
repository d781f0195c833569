/*
 * Checks the interface kit: its text styles and pictures as plain data, and its modal, button,
 * badge, pill, header and switch as live widgets. The widget tests build under the inactive root
 * of a UiRun, call Wake to inject the tree and switch it on, then step frames and read scales,
 * alphas and hit tests. A frame lasts 1/64 s and StepSeconds rounds up to whole frames, so values
 * in mid-animation are compared with ranges and settled ones with exact numbers.
 */
using System.Numerics;
using System.Reflection;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using SimpleSoundController;

namespace Coinmill.Game.Tests.UI.Kit;

public sealed class KitTests
{
    /// <summary>
    /// Reflection lists the public static fields, so a style added to TextStyles gets a test case
    /// by itself. The cases carry names, which the test turns back into styles with GetField.
    /// </summary>
    public static TheoryData<string> Styles => [.. typeof(TextStyles).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name)];

    [Theory]
    [MemberData(nameof(Styles))]
    public void No_text_style_goes_under_30_units(string name)
    {
        var style = (LabelStyle)typeof(TextStyles).GetField(name)!.GetValue(null)!;
        Assert.True(style.Size >= 30f && style.MinSize >= 30f, $"{name} is {style.Size} and shrinks to {style.MinSize}.");
        // A style with an outline must be white text with the palette's outline colour; a width of
        // 0 leaves both colours free.
        Assert.True(style.OutlineWidth == 0f || (style.Color == Color.White && style.OutlineColor == Palette.Outline));
    }

    [Fact]
    public void Every_kit_picture_is_in_the_content_and_has_a_size()
    {
        // The button pictures come from a method that takes a ButtonLook, so the search over
        // properties misses them and they are added per enum value. The cast makes a public static
        // property of another type fail the test.
        var sprites = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Concat(typeof(KitSprites).GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(p => (Sprite)p.GetValue(null)!)
            .Concat(Enum.GetValues<ButtonLook>().Select(KitSprites.Button))
            .ToList();

        Assert.All(sprites, sprite => Assert.True(sprite.Size.X > 0f && sprite.Size.Y > 0f && sprite.Svg.Contains("<svg", StringComparison.Ordinal)));
        // Distinct drops repeated sprites, so two looks that share one picture make the counts
        // differ.
        Assert.Equal(Enum.GetValues<ButtonLook>().Length, Enum.GetValues<ButtonLook>().Select(KitSprites.Button).Distinct().Count());
    }

    [Fact]
    public void A_modal_panel_pops_in_over_its_dimmer_keeps_presses_from_what_is_behind_and_goes_with_a_shrink()
    {
        using var run = new UiRun();
        var behind = run.Root.TextButton("Behind", "Behind", ButtonLook.Buy);
        var modal = run.Root.Modal("Shop", "Shop", 800f, 900f);
        // Switched off before Wake, so that the modal first appears through SetActiveWithAnimation
        // and not together with the tree.
        modal.Root.SetActive(false);
        run.Wake();

        modal.Root.SetActiveWithAnimation();
        run.Step();
        Assert.InRange(modal.Group.Alpha, 0f, 0.3f);
        Assert.InRange(modal.Holder.LocalScale.X, 0.6f, 0.8f);
        run.StepSeconds(0.4);
        Assert.Equal((1f, 1f), (modal.Group.Alpha, modal.Holder.LocalScale.X));
        Assert.False(run.Reaches(behind.Node, RectTransform.Of(behind.Node).ScreenCenter));
        Assert.Equal(Palette.Dim, modal.Dimmer.Color);

        run.Press(modal.Close);
        modal.Root.SetInactiveWithAnimation();
        // 0.17 s rounds up to 11 frames (0.172 s), when the shrink still runs and the root must
        // stay active. The next 0.1 s adds 7 frames, and by 0.281 s the root must be off.
        run.StepSeconds(0.17);
        Assert.True(modal.Root.ActiveSelf);
        Assert.InRange(modal.Holder.LocalScale.X, 0.6f, 0.9f);
        run.StepSeconds(0.1);
        Assert.False(modal.Root.ActiveSelf);
        Assert.True(run.Reaches(behind.Node, RectTransform.Of(behind.Node).ScreenCenter));
    }

    [Fact]
    public void A_kit_button_sinks_under_the_finger_clicks_and_springs_back()
    {
        using var run = new UiRun();
        var button = run.Root.IconTextButton("Buy", Icons.Coin, "120", ButtonLook.Coins);
        run.Wake();
        var clicks = 0;
        button.OnClick += () => clicks++;
        Assert.NotNull(button.Node.GetComponent<ButtonClickSoundFx>());

        UiSystem.For(run.Runtime).LayOut();
        // Down and Up are sent separately, unlike UiRun.Press, so that the held state can be
        // measured in between. The layout pass comes first because the press point is read from
        // the laid-out rectangle.
        UiSystem.For(run.Runtime).Pointer.Down(RectTransform.Of(button.Node).ScreenCenter);
        run.StepSeconds(0.1);
        Assert.True(button.Node.LocalScale.X < 0.95f);

        UiSystem.For(run.Runtime).Pointer.Up();
        run.StepSeconds(0.6);
        Assert.Equal(1, clicks);
        Assert.Equal(1f, button.Node.LocalScale.X, 2);
        Assert.NotNull(button.Node.GetComponent<PressFeedback>());
    }

    [Fact]
    public void A_badge_pulses_while_it_is_shown()
    {
        using var run = new UiRun();
        var card = run.Root.Card("Offer", 300f, 300f);
        var badge = card.Badge("3");
        run.Wake();

        var sizes = new List<float>();
        // 40 frames cover 0.625 s, long enough for the samples to catch both the rest size near 1
        // and the peak near 1.1. The pulse scales the badge node's parent, so that is the node
        // sampled.
        for (var i = 0; i < 40; i++)
        {
            run.Step();
            sizes.Add(badge.Node.Parent!.LocalScale.X);
        }

        Assert.Equal("3", badge.Text);
        Assert.InRange(sizes.Max(), 1.08f, 1.12f);
        Assert.InRange(sizes.Min(), 1f, 1.02f);
    }

    [Fact]
    public void A_counter_pill_and_a_section_header_hold_their_text_and_a_switch_shows_its_face()
    {
        using var run = new UiRun();
        var coins = run.Root.CounterPill("Coins", Icons.Coin, "412K");
        var header = run.Root.SectionHeader("Boosts");
        var toggle = run.Root.Toggle("Music", KitSprites.ToggleOn);
        run.Wake();
        UiSystem.For(run.Runtime).LayOut();

        Assert.Equal(("412K", "Boosts"), (coins.Amount.Text, header.GetComponentInChildren<Label>()!.Text));
        Assert.Same(KitSprites.ToggleOn, toggle.Face.Sprite);
        Assert.True(run.Reaches(toggle.Button.Node, RectTransform.Of(toggle.Button.Node).ScreenCenter));
        Assert.True(RectTransform.Of(coins.Amount.Node).Size.X > 100f);
        Assert.Equal(new Vector2(720f, 64f), RectTransform.Of(header).Size);
    }
}
