/*
 * Drives text fields through simulated pointer presses and keys and checks their text, labels,
 * focus and events. MakeField builds a field with its two labels and hooks lists up to its events;
 * a test then presses the field's centre to focus it, queues keys on the run's KeyboardInput, and
 * steps a frame so that they take effect. The keyboard belongs to the run and not to a field, so
 * keys go to whichever field has the focus, or to none.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI.Widgets;

public sealed class InputFieldTests
{
    /// <summary>
    /// Bundles a field with its labels and the texts its events reported, in order, so that a test
    /// can compare whole histories and not just the last value.
    /// </summary>
    private sealed class Field
    {
        public required InputField Input { get; init; }

        public required Label Text { get; init; }

        public required Label Placeholder { get; init; }

        public List<string> Changes { get; } = [];

        public List<string> Ends { get; } = [];

        /// <summary>
        /// Looked up at each call, so presses land on the field wherever it is by then.
        /// </summary>
        public Vector2 Center => Input.Node.GetComponent<RectTransform>()!.ScreenCenter;
    }

    /// <summary>A 600 × 100 field with a left-aligned label and a placeholder, centred at the given height.</summary>
    private static Field MakeField(UiFixture ui, float y = 960f, InputContentType type = InputContentType.Standard, int limit = 0)
    {
        using var scope = ui.Enter();
        // The fixture anchors the box to the screen centre at y 960, so the offset is the wanted
        // height less 960: y 1200 gives 240. Fields are 100 high and must be placed further apart
        // than that, or a press could hit the wrong one.
        var box = UiFixture.Rect(ui.Root, "Code", new Vector2(600f, 100f), new Vector2(0f, y - 960f));
        box.Node.AddComponent<Image>();
        var text = UiFixture.Rect(box.Node, "Text", Vector2.Zero).Node.AddComponent<Label>();
        text.RectTransform.Stretch();
        text.Alignment = Alignment.MiddleLeft;
        var hint = UiFixture.Rect(box.Node, "Placeholder", Vector2.Zero).Node.AddComponent<Label>();
        hint.RectTransform.Stretch();
        hint.Text = "Enter code";
        var input = box.Node.Add(new InputField { TextLabel = text, Placeholder = hint, ContentType = type, CharacterLimit = limit });
        var field = new Field { Input = input, Text = text, Placeholder = hint };
        input.OnValueChanged += field.Changes.Add;
        input.OnEndEdit += field.Ends.Add;
        ui.Step();
        return field;
    }

    private static KeyboardInput Keyboard(UiFixture ui) => KeyboardInput.For(ui.Run.Runtime);

    [Fact]
    public void A_press_focuses_the_field_and_typing_backspace_enter_and_escape_edit_it()
    {
        using var ui = new UiFixture();
        var field = MakeField(ui);
        var keyboard = Keyboard(ui);
        // No field has the focus yet. These letters must be dropped and not saved up, since the
        // field later holds just what is typed after the press.
        keyboard.Type("lost");
        ui.Step();
        Assert.Equal("", field.Input.Text);

        ui.Ui.Pointer.Press(field.Center);
        ui.Step();
        Assert.True(field.Input.IsFocused);
        Assert.Same(field.Input, keyboard.Focused);
        keyboard.Type("a");
        ui.Step();
        var caret = field.Input.Caret!;
        Assert.True(caret.IsActiveAndEnabled);
        var caretAfterOne = caret.RectTransform.ScreenCenter.X;

        // Typing and Backspace are queued in one frame and must be applied in this order: the 1
        // goes in and is taken out before the c. OnValueChanged reports the steps one by one, as
        // the Changes check shows.
        keyboard.Type("b1");
        keyboard.Press(EditKey.Backspace);
        keyboard.Type("c");
        ui.Step();
        Assert.Equal("abc", field.Input.Text);
        Assert.Equal("abc", field.Text.Text);
        Assert.Equal(["a", "ab", "ab1", "ab", "abc"], field.Changes);
        Assert.False(field.Placeholder.Enabled);
        Assert.True(caret.RectTransform.ScreenCenter.X > caretAfterOne + 40f);

        // Enter ends the editing at once, so the x behind it in the same frame finds no focused
        // field.
        keyboard.Press(EditKey.Enter);
        keyboard.Type("x");
        ui.Step();
        Assert.False(field.Input.IsFocused);
        Assert.Null(keyboard.Focused);
        Assert.Equal("abc", field.Input.Text);
        Assert.Equal(["abc"], field.Ends);
        Assert.False(caret.Enabled);

        // Escape puts back the text editing began with.
        ui.Ui.Pointer.Press(field.Center);
        // Typed without a frame after the press, so the focus must already be on the field when
        // the letters are handled.
        keyboard.Type("xyz");
        keyboard.Press(EditKey.Escape);
        ui.Step();
        Assert.Equal("abc", field.Input.Text);
        // Escape ends the editing as Enter does, so OnEndEdit fires a second time, with the
        // restored text.
        Assert.Equal(["abc", "abc"], field.Ends);

        keyboard.Press(EditKey.Backspace);
        ui.Ui.Pointer.Press(field.Center);
        ui.Step();
        // One Backspace more than the three letters of "abc": deleting from an empty field must do
        // nothing.
        keyboard.Press(EditKey.Backspace);
        keyboard.Press(EditKey.Backspace);
        keyboard.Press(EditKey.Backspace);
        keyboard.Press(EditKey.Backspace);
        ui.Step();
        Assert.Equal("", field.Input.Text);
        Assert.True(field.Placeholder.Enabled);
    }

    [Theory]
    [InlineData(InputContentType.Standard, 0, "a-1 b\t\u00e9\U0001F600", "a-1 b\u00e9\U0001F600")]
    [InlineData(InputContentType.Standard, 3, "a\U0001F600bc", "a\U0001F600b")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a-3\u0663", "-123")]
    [InlineData(InputContentType.IntegerNumber, 0, "4-2", "42")]
    [InlineData(InputContentType.Pin, 4, "12a3-456", "1234")]
    public void The_content_type_and_limit_decide_what_is_kept_typed_or_set(InputContentType type, int limit, string typed, string kept)
    {
        using var ui = new UiFixture();
        var field = MakeField(ui, type: type, limit: limit);
        ui.Ui.Pointer.Press(field.Center);
        Keyboard(ui).Type(typed);
        ui.Step();
        Assert.Equal(kept, field.Input.Text);

        // Cleared first, so the second check can't pass on what typing left behind; a text set
        // from code goes through the same filter.
        field.Input.Text = "";
        field.Input.Text = typed;
        Assert.Equal(kept, field.Input.Text);

        // Backspace takes a whole character, even one of two halves.
        Keyboard(ui).Press(EditKey.Backspace);
        ui.Step();
        // An emoji is stored as two chars, the last a low surrogate, so two are cut from the
        // expected text; "a\U0001F600b" ends in a plain letter and loses one.
        Assert.Equal(kept[..^(char.IsLowSurrogate(kept[^1]) ? 2 : 1)], field.Input.Text);
    }

    [Fact]
    public void A_pin_shows_a_dot_per_digit_and_its_digits_reach_neither_the_draw_list_nor_the_log()
    {
        using var ui = new UiFixture();
        var logged = new List<string>();
        Log.MessageLogged += message => logged.Add(message.Text);
        var field = MakeField(ui, type: InputContentType.Pin, limit: 4);
        // The failing listener makes the field's changes end up in the log, the place where a
        // digit could slip out. All four digits must still arrive.
        field.Input.OnValueChanged += _ => throw new InvalidOperationException("a listener that fails");
        ui.Ui.Pointer.Press(field.Center);
        Keyboard(ui).Type("4821");
        ui.Step();

        Assert.Equal("4821", field.Input.Text);
        Assert.Equal("\u2022\u2022\u2022\u2022", field.Text.Text);
        var drawn = ui.Ui.DrawList.Commands.OfType<TextRun>().Select(run => run.Text).ToList();
        Assert.Contains("\u2022\u2022\u2022\u2022", drawn);
        Assert.DoesNotContain(drawn, text => text.Contains('4', StringComparison.Ordinal));
        // Without this the next check would also pass on an empty log.
        Assert.NotEmpty(logged);
        Assert.DoesNotContain(logged, text => text.Contains("4821", StringComparison.Ordinal) || text.Contains("'4'", StringComparison.Ordinal));

        // A standard field can be masked too.
        var secret = MakeField(ui, y: 600f);
        secret.Input.Masked = true;
        // Read back without a frame, so setting the text must renew the masked label at once.
        secret.Input.Text = "hunter2";
        Assert.Equal(new string('\u2022', 7), secret.Text.Text);
    }

    [Fact]
    public void Only_one_field_has_the_focus_and_switching_one_off_ends_its_editing()
    {
        using var ui = new UiFixture();
        var first = MakeField(ui, y: 1200f);
        var second = MakeField(ui, y: 700f);
        var keyboard = Keyboard(ui);

        ui.Ui.Pointer.Press(first.Center);
        keyboard.Type("12");
        ui.Step();
        // The press moves the focus before "34" is handled in the same frame, and the first field
        // ends its editing with the "12" it had.
        ui.Ui.Pointer.Press(second.Center);
        keyboard.Type("34");
        ui.Step();
        Assert.Equal("12", first.Input.Text);
        Assert.Equal(["12"], first.Ends);
        Assert.Equal("34", second.Input.Text);
        Assert.True(second.Input.IsFocused);

        // Hiding the focused field ends its editing with "34" and leaves no focus, so the 5 goes
        // nowhere.
        second.Input.Node.SetActive(false);
        keyboard.Type("5");
        ui.Step();
        Assert.Equal(["34"], second.Ends);
        Assert.Null(keyboard.Focused);
        Assert.Equal("12", first.Input.Text);

        first.Input.Interactable = false;
        ui.Ui.Pointer.Press(first.Center);
        ui.Step();
        Assert.False(first.Input.IsFocused);
    }
}
