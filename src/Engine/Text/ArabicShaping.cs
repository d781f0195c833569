namespace Coinmill.Engine.Text;

/// <summary>
/// Joins Arabic letters by choosing their isolated, final, initial or medial presentation forms, and sets
/// lam followed by alef as one ligature. Works on logical order, before lines are reordered for display.
/// </summary>
public static class ArabicShaping
{
    private const int Lam = 0x0644;
    private const int Tatweel = 0x0640;

    /// <summary>A character that a ligature took in; it keeps its place but draws nothing.</summary>
    public static bool IsAbsorbed(int shaped) => shaped < 0;

    public static int AbsorbedSource(int shaped) => ~shaped;

    /// <summary>
    /// Writes the shaped form of every character of <paramref name="text"/> into <paramref name="shaped"/>,
    /// same length; an absorbed character is written as its complement (see <see cref="IsAbsorbed"/>).
    /// Forms that <paramref name="covers"/> rejects are left unshaped.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    public static bool Shape(ReadOnlySpan<int> text, Span<int> shaped, Func<int, bool> covers)
    {
        text.CopyTo(shaped);
        bool changed = false;
        for (int i = 0; i < text.Length; i++)
        {
            int c = text[i];
            if (!Forms(c, out _, out _))
            {
                continue;
            }

            int previous = Neighbour(text, i, -1);
            int next = Neighbour(text, i, +1);
            bool joinsPrevious = previous >= 0 && JoinsForward(text[previous]) && JoinsBackward(c);
            if (c == Lam && next >= 0 && next == i + 1 && LamAlef(text[next], out int ligature))
            {
                int form = ligature + (joinsPrevious ? 1 : 0);
                if (covers(form))
                {
                    shaped[i] = form;
                    shaped[next] = ~text[next];
                    changed = true;
                    i = next;
                    continue;
                }
            }

            bool joinsNext = next >= 0 && JoinsForward(c) && JoinsBackward(text[next]);
            int chosen = Choose(c, joinsPrevious, joinsNext);
            if (chosen != c && covers(chosen))
            {
                shaped[i] = chosen;
                changed = true;
            }
        }

        return changed;
    }

    private static int Choose(int c, bool joinsPrevious, bool joinsNext)
    {
        if (!Forms(c, out int first, out int count))
        {
            return c;
        }

        // Forms come in the order isolated, final, initial, medial.
        int index = (joinsPrevious, joinsNext) switch
        {
            (true, true) when count == 4 => 3,
            (false, true) when count == 4 => 2,
            (true, _) => 1,
            _ => 0,
        };
        return first + Math.Min(index, count - 1);
    }

    // Marks sit on a letter without breaking the join, so neighbours are found past them.
    private static int Neighbour(ReadOnlySpan<int> text, int i, int step)
    {
        for (int j = i + step; j >= 0 && j < text.Length; j += step)
        {
            if (!IsTransparent(text[j]))
            {
                return j;
            }
        }

        return -1;
    }

    private static bool IsTransparent(int c) => (c >= 0x064B && c <= 0x065F) || c == 0x0670 || (c >= 0x06D6 && c <= 0x06ED);

    private static bool JoinsForward(int c) => c == Tatweel || (Forms(c, out _, out int count) && count == 4);

    private static bool JoinsBackward(int c) => c == Tatweel || (Forms(c, out _, out int count) && count >= 2);

    private static bool LamAlef(int alef, out int isolatedLigature)
    {
        isolatedLigature = alef switch
        {
            0x0622 => 0xFEF5,
            0x0623 => 0xFEF7,
            0x0625 => 0xFEF9,
            0x0627 => 0xFEFB,
            _ => 0,
        };
        return isolatedLigature != 0;
    }

    /// <summary>The first presentation form of a letter and how many it has (2: joins backward only, 4: both ways).</summary>
    private static bool Forms(int c, out int first, out int count)
    {
        (first, count) = c switch
        {
            0x0621 => (0xFE80, 1),
            >= 0x0622 and <= 0x0625 => (0xFE81 + ((c - 0x0622) * 2), 2),
            0x0626 => (0xFE89, 4),
            0x0627 => (0xFE8D, 2),
            0x0628 => (0xFE8F, 4),
            0x0629 => (0xFE93, 2),
            >= 0x062A and <= 0x062E => (0xFE95 + ((c - 0x062A) * 4), 4),
            >= 0x062F and <= 0x0632 => (0xFEA9 + ((c - 0x062F) * 2), 2),
            >= 0x0633 and <= 0x063A => (0xFEB1 + ((c - 0x0633) * 4), 4),
            >= 0x0641 and <= 0x0647 => (0xFED1 + ((c - 0x0641) * 4), 4),
            0x0648 => (0xFEED, 2),
            0x0649 => (0xFEEF, 2),
            0x064A => (0xFEF1, 4),
            0x067E => (0xFB56, 4),
            0x0686 => (0xFB7A, 4),
            0x0698 => (0xFB8A, 2),
            0x06A9 => (0xFB8E, 4),
            0x06AF => (0xFB92, 4),
            0x06CC => (0xFBFC, 4),
            _ => (0, 0),
        };
        return count > 0;
    }
}
