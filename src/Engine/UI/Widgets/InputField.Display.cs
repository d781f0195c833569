/*
 * Keeps a text field's label, placeholder and caret in step with its text and focus. Refresh fills
 * the label first, because PlaceCaret reads the position from that label's layout. Without focus
 * the caret is switched off; with it, ShowCaret makes, blinks and places the caret. Blinking
 * counts unscaled time from _blinkStart, so it advances only as ShowCaret runs again.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class InputField
{
    private float _blinkStart;

    /// <summary>What the label shows: the text, or one mask character for each of its characters.</summary>
    public string ShownText => Masked ? new string(MaskCharacter, CountCharacters(_text)) : _text;

    private void RestartBlink() => _blinkStart = Runtime.Current is { } run ? (float)run.Clock.UnscaledTime : 0f;

    private void Refresh()
    {
        if (_textLabel is { } label)
        {
            label.Text = ShownText;
        }

        if (_placeholder is { } placeholder)
        {
            placeholder.Enabled = _text.Length == 0;
        }

        if (!_focused && Caret is { } caret)
        {
            caret.Enabled = false;
        }
        else if (_focused)
        {
            ShowCaret();
        }
    }

    private void ShowCaret()
    {
        if (_textLabel is not { } label)
        {
            return;
        }

        // Made on first need, then reused.
        var caret = Caret ??= MakeCaret(label);
        var elapsed = (Runtime.Current is { } run ? (float)run.Clock.UnscaledTime : 0f) - _blinkStart;
        // Lit for the first half of each cycle: at rate 2, 0.2 s gives 0.4 and shows, 0.3 s gives
        // 0.6 and hides. A rate of zero or less keeps it lit.
        caret.Enabled = CaretBlinkRate <= 0f || (elapsed * CaretBlinkRate % 1f) < 0.5f;
        PlaceCaret(label, caret.RectTransform);
    }

    /// <summary>Puts the caret just after the last character, or where the first would go.</summary>
    private void PlaceCaret(Label label, RectTransform caret)
    {
        var layout = label.Layout;
        var size = layout.FontSize;
        var font = label.Font;
        var box = label.RectTransform.Size;
        var height = (font.Ascent + font.Descent) * size;
        float x;
        float baseline;
        var lines = layout.Lines;
        var shown = ShownText;
        if (shown.Length > 0 && lines.Length > 0)
        {
            var line = lines[^1];
            // A line's width leaves out its trailing spaces; the caret goes after them.
            var spaces = shown.Length - shown.TrimEnd(' ').Length;
            x = line.X + line.Width + (spaces * font.Advance(' ') * size);
            baseline = line.Baseline;
        }
        else
        {
            // Relies on alignments numbered in rows of three from the top left: 5 gives column 2,
            // row 1, so right and middle.
            var column = (int)label.Alignment % 3;
            var row = (int)label.Alignment / 3;
            x = column == 0 ? 0f : column == 1 ? box.X / 2f : box.X;
            var top = row == 0 ? box.Y : row == 2 ? height : (box.Y + height) / 2f;
            baseline = top - (font.Ascent * size);
        }

        caret.AnchorMin = Vector2.Zero;
        caret.AnchorMax = Vector2.Zero;
        caret.Pivot = new Vector2(0f, 0.5f);
        caret.SizeDelta = new Vector2(CaretWidth, height);
        // The pivot is at mid-height, so y is the line's middle: ascent 0.8, descent 0.2 and size
        // 20 put it 6 above the baseline.
        caret.AnchoredPosition = new Vector2(x + (size * 0.04f), baseline + ((font.Ascent - font.Descent) * size / 2f));
    }

    private Image MakeCaret(Label label)
    {
        var node = new Node("Caret", label.Node);
        RectTransform.Of(node);
        var image = node.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Color = label.Color;
        return image;
    }
}
