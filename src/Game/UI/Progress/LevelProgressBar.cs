using Coinmill.Engine.UI;
using LargeNumbers;

namespace Corvix.UI;

/// <summary>The level's progress bar: coins earned against the goal, as a fill and as "412K/1.5M", or "DONE".</summary>
public class LevelProgressBar : ProgressBar
{
    public const string DoneText = "DONE";

    /// <summary>The current value over the goal.</summary>
    public required Label _text;

    /// <summary>A zero goal gives an empty bar; progress past the goal a full one.</summary>
    public void SetProgress(AlphabeticNotation current, AlphabeticNotation goal)
    {
        var fraction = goal == AlphabeticNotation.zero ? 0f : (float)(double)(current / goal);
        SetText(current, goal);
        SetProgress(fraction);
    }

    public void SetText(AlphabeticNotation current, AlphabeticNotation goal) => _text.Text = NumberText.Of(current, "/", goal, _text.Text);

    public void SetMaxInfo()
    {
        SetProgress(1f);
        _text.Text = DoneText;
    }
}
