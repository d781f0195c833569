using System.Numerics;

namespace Coinmill.Engine.Text;

public sealed partial class TextLayout
{
    // Best fit tries sizes on this grid, in design units, so that a result does not depend on search noise.
    private const float BestFitStep = 0.5f;

    private float _brokenAt = float.NaN;

    /// <summary>Picks the font size and leaves the lines broken for it.</summary>
    private float ChooseSize(TextStyle style, Vector2 box)
    {
        float max = SafeSize(style.Size);
        _brokenAt = float.NaN;
        if (!style.BestFit || FitsAt(max, style, box))
        {
            Fits = FitsAt(max, style, box);
            return max;
        }

        float min = MathF.Min(SafeSize(style.MinSize), max);
        if (!FitsAt(min, style, box))
        {
            Fits = false;
            return min;
        }

        // min fits and max does not: find the largest fitting size on the grid between them.
        int low = 0;
        int high = (int)MathF.Ceiling((max - min) / BestFitStep);
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (FitsAt(Candidate(min, max, middle), style, box))
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        float size = Candidate(min, max, low);
        Fits = FitsAt(size, style, box);
        return size;
    }

    private static float Candidate(float min, float max, int step) => MathF.Min(max, min + (step * BestFitStep));

    private static float SafeSize(float size) => float.IsFinite(size) && size > 0f ? size : 1f;

    private bool FitsAt(float size, TextStyle style, Vector2 box)
    {
        if (size != _brokenAt)
        {
            float limit = (box.X + FitTolerance) / size;
            ContentWidth = BreakLines(limit, style.WordWrap) * size;
            ContentHeight = BlockHeight(size, style, _lineCount);
            _brokenAt = size;
        }

        return ContentWidth <= box.X + FitTolerance && ContentHeight <= box.Y + FitTolerance;
    }

    private float BlockHeight(float size, TextStyle style, int lines) =>
        ((_metrics.Ascent + _metrics.Descent) * size) + (Math.Max(0, lines - 1) * LineAdvance(size, style));

    private float LineAdvance(float size, TextStyle style) => _metrics.LineHeight * style.LineSpacing * size;
}
