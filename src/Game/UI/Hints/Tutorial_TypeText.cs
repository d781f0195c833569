using System.Globalization;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>A text that types itself, one character after another.</summary>
public sealed class Tutorial_TypeText : TutorialItem
{
    /// <summary>Holds the whole text at the start.</summary>
    public required Label text;

    public float time = 0.05f;
    public TimeType timeType;

    private string? _typing;

    public enum TimeType
    {
        /// <summary><see cref="time"/> is the pause before each character.</summary>
        TimeForEachChar = 0,

        /// <summary><see cref="time"/> is the whole typing time.</summary>
        FullTime = 1,
    }

    public override void Play()
    {
        StopAllRoutines();
        Node.SetActive(true);

        // A typing cut short leaves part of the text behind: start again from the whole of it.
        var full = _typing ?? text.Text;
        var characters = Characters(full);
        text.Text = string.Empty;
        _typing = characters.Length > 0 ? full : null;
        var pause = timeType == TimeType.FullTime && characters.Length > 0 ? time / characters.Length : time;
        CoroutineTemplate.RepeatCoroutine(this, characters.Length, pause, i => text.Text += characters[i], () => _typing = null);
    }

    /// <summary>What the reader sees as characters, so that a letter made of two code units appears whole.</summary>
    private static string[] Characters(string full)
    {
        var characters = new List<string>();
        var each = StringInfo.GetTextElementEnumerator(full);
        while (each.MoveNext())
        {
            characters.Add(each.GetTextElement());
        }

        return [.. characters];
    }
}
