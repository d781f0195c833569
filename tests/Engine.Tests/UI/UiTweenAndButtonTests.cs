/*
 * Runs tweens and button states over simulated time and checks what they leave on the components
 * and in the UI's draw list. Both tests place an image through UiFixture, start a change, step a
 * little longer than it takes, and then read the results. The draw list is read with Single, so a
 * canvas here must hold just one sprite.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class UiTweenAndButtonTests
{
    [Fact]
    public void Tweens_of_fills_fades_and_local_positions_reach_the_draw_list()
    {
        using var ui = new UiFixture();
        var bar = ui.ImageAt("Bar", new Vector2(540f, 1800f), new Vector2(600f, 40f));
        bar.Kind = ImageKind.Filled;
        bar.FillAmount = 0f;
        var group = bar.Node.AddComponent<CanvasGroup>();
        var rect = bar.RectTransform;
        var start = rect.AnchoredPosition;

        bar.FillTo(0.5f, 1f);
        group.FadeTo(0.25f, 1f);
        bar.Node.LocalMoveTo(bar.Node.LocalPosition + new Vector3(0f, -100f, 0f), 1f);
        // All three tweens last 1 second, so 1.1 seconds brings them to their end values, which
        // the tight tolerances below rely on.
        ui.Run.StepSeconds(1.1f);

        var quad = ui.Ui.DrawList.Commands.OfType<SpriteQuad>().Single();
        Assert.Equal(0.5f, quad.FillAmount, 0.001f);
        Assert.Equal(0.25f, quad.Color.A, 0.001f);
        Assert.Equal(1700f, quad.ScreenRect.Center.Y, 0.01f);
        Assert.Equal(start.Y - 100f, rect.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_button_tints_its_graphic_while_held_and_while_switched_off()
    {
        using var ui = new UiFixture();
        var image = ui.ImageAt("Buy", new Vector2(540f, 960f), new Vector2(300f, 120f));
        var button = image.Node.AddComponent<Button>();
        ui.Step();
        Assert.Equal(Color.White, image.Tint);

        ui.Ui.Pointer.Down(new Vector2(540f, 960f));
        // The tint is read 0.2 seconds after the press, by when it must equal the pressed colour
        // exactly.
        ui.Run.StepSeconds(0.2f);
        Assert.Equal(button.Colors.Pressed, image.Tint);
        Assert.Equal(button.Colors.Pressed.R, ui.Ui.DrawList.Commands.OfType<SpriteQuad>().Single().Color.R, 0.001f);

        ui.Ui.Pointer.Up();
        button.Interactable = false;
        ui.Run.StepSeconds(0.2f);
        Assert.Equal(button.Colors.Disabled, image.Tint);
    }
}
