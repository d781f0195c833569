/*
 * Applies typed strokes and assigned text to the field. Strokes reach Receive one at a time from
 * KeyboardInput, while the property setters come in through SetText. Both use Accepts to decide
 * which characters stay, and Change is the one route that raises OnValueChanged. Enter and escape
 * end the editing through DeactivateInputField.
 */
using System.Text;

namespace Coinmill.Engine.UI;

public sealed partial class InputField
{
    /// <summary>One stroke from the keyboard while focused.</summary>
    internal void Receive(KeyStroke stroke)
    {
        if (!_focused)
        {
            return;
        }

        RestartBlink();
        switch (stroke.Key)
        {
            case EditKey.None when Accepts(stroke.Character, _text):
                Change(_text + stroke.Character.ToString());
                break;
            case EditKey.Backspace when _text.Length > 0:
                // The last character may take two UTF-16 units, as an emoji does, so its decoded
                // width is cut rather than one char.
                Rune.DecodeLastFromUtf16(_text, out _, out var width);
                Change(_text[..^Math.Max(1, width)]);
                break;
            case EditKey.Enter:
                DeactivateInputField();
                break;
            case EditKey.Escape:
                // Restored before the focus goes, so OnEndEdit carries the old text.
                Change(_textBeforeEditing);
                DeactivateInputField();
                break;
        }
    }

    private void SetText(string? text, bool notify)
    {
        var kept = Sanitize(text ?? "");
        if (notify)
        {
            Change(kept);
            return;
        }

        _text = kept;
        Refresh();
    }

    private void Change(string text)
    {
        if (string.Equals(text, _text, StringComparison.Ordinal))
        {
            return;
        }

        // Stored and drawn before the event, so a handler reading Text sees the new value.
        _text = text;
        Refresh();
        OnValueChanged?.Invoke(_text);
    }

    /// <summary>The text with what the content type refuses left out, cut at the limit.</summary>
    private string Sanitize(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            // Tested against what was kept so far, not the input: for an integer "a-5-3" becomes
            // "-53".
            if (Accepts(rune, kept.ToString()))
            {
                kept.Append(rune.ToString());
            }
        }

        return kept.ToString();
    }

    /// <summary>Whether a character may go at the end of the text.</summary>
    private bool Accepts(Rune character, string current)
    {
        if (Rune.IsControl(character) || (_characterLimit > 0 && CountCharacters(current) >= _characterLimit))
        {
            return false;
        }

        var digit = character.Value is >= '0' and <= '9';
        return _contentType switch
        {
            InputContentType.IntegerNumber => digit || (character.Value == '-' && current.Length == 0),
            InputContentType.Pin => digit,
            _ => true,
        };
    }

    private static int CountCharacters(string text)
    {
        // Counts runes, so a surrogate pair uses up one place of the limit, not two.
        var count = 0;
        foreach (var unused in text.EnumerateRunes())
        {
            count++;
        }

        return count;
    }
}
