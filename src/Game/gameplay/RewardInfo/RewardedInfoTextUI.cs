using Coinmill.Engine;
using Coinmill.Engine.UI;
using LargeNumbers;

/// <summary>The amount half of a reward pop-up: "+" and the amount's text form.</summary>
public sealed class RewardedInfoTextUI : Component
{
    public required Label _text;

    private string? _lastString;

    public void SetText(AlphabeticNotation value)
    {
        var text = NumberText.Of("+", value, _lastString);
        if (ReferenceEquals(text, _lastString))
        {
            return;
        }

        _text.Text = text;
        _lastString = text;
    }
}
