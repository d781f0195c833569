namespace Coinmill.Content.Sounds;

/// <summary>
/// A line of music on a grid of equal steps. Tunes are written as words: a note name ("E5") or a chord tone
/// number ("1", "5", "8") starts a note, "x" sounds the whole chord, "." holds the note before it one step
/// longer and "-" rests. A trailing "!" accents a note, a trailing "?" plays it softly. Drums are written one
/// character a step: "X" accent, "x" hit, "o" ghost, "." rest. In both, "|" only marks bars for the reader.
/// </summary>
public sealed class Pattern
{
    public const float Normal = 0.8f;
    public const float Accent = 1f;
    public const float Soft = 0.5f;

    private Pattern(IReadOnlyList<PatternNote> notes, int steps)
    {
        Notes = notes;
        Steps = steps;
    }

    public IReadOnlyList<PatternNote> Notes { get; }

    /// <summary>Length in steps; a pattern shorter than its section repeats.</summary>
    public int Steps { get; }

    public static Pattern Parse(string text)
    {
        var notes = new List<PatternNote>();
        var step = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (word)
            {
                case "|":
                    continue;
                case ".":
                    if (notes.Count > 0 && notes[^1].Step + notes[^1].Length == step)
                    {
                        notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
                    }

                    break;
                case "-":
                    break;
                default:
                    notes.Add(Note(step, word));
                    break;
            }

            step++;
        }

        return new Pattern(notes, step);
    }

    public static Pattern ParseHits(string text)
    {
        var notes = new List<PatternNote>();
        var step = 0;
        foreach (var mark in text)
        {
            if (mark is ' ' or '|')
            {
                continue;
            }

            var velocity = mark switch
            {
                'X' => Accent,
                'x' => Normal,
                'o' => Soft,
                '.' => 0f,
                _ => throw new FormatException($"'{mark}' is not a drum mark; use X, x, o or '.'."),
            };
            if (velocity > 0f)
            {
                notes.Add(new PatternNote(step, 1, "x", velocity));
            }

            step++;
        }

        return new Pattern(notes, step);
    }

    private static PatternNote Note(int step, string word) => word[^1] switch
    {
        '!' => new PatternNote(step, 1, word[..^1], Accent),
        '?' => new PatternNote(step, 1, word[..^1], Soft),
        _ => new PatternNote(step, 1, word, Normal),
    };
}
