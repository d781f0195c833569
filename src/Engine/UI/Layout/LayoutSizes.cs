/*
 * Resolves one size per node by asking its layout elements, with the highest priority winning and
 * ties going to the larger value. The group classes can then size a child without knowing which
 * components it carries.
 */
namespace Coinmill.Engine.UI;

/// <summary>Reads the sizes a node offers to the layout from the layout elements on it.</summary>
public static class LayoutSizes
{
    private enum Measure
    {
        Min,
        Preferred,
        Flexible,
    }

    public static float Min(RectTransform rect, int axis) => Read(rect, axis, Measure.Min);

    /// <summary>
    /// Never below the minimum: a minimum of 50 with a preferred size of 30 gives 50.
    /// </summary>
    public static float Preferred(RectTransform rect, int axis) =>
        MathF.Max(Min(rect, axis), Read(rect, axis, Measure.Preferred));

    public static float Flexible(RectTransform rect, int axis) => Read(rect, axis, Measure.Flexible);

    private static float Read(RectTransform rect, int axis, Measure measure)
    {
        // Stays 0 when no element has an opinion, so callers never see a negative size.
        var best = 0f;
        var bestPriority = int.MinValue;
        foreach (var component in rect.Node.Components)
        {
            if (component is not ILayoutElement element || !component.Enabled || component.IsDestroyed)
            {
                continue;
            }

            var value = (measure, axis) switch
            {
                (Measure.Min, 0) => element.MinWidth,
                (Measure.Min, _) => element.MinHeight,
                (Measure.Preferred, 0) => element.PreferredWidth,
                (Measure.Preferred, _) => element.PreferredHeight,
                (_, 0) => element.FlexibleWidth,
                _ => element.FlexibleHeight,
            };
            // Skipped before priorities are compared, so an element that leaves one value unset
            // does not hide a lower-priority element's answer for it.
            if (value < 0f)
            {
                continue;
            }

            if (element.LayoutPriority > bestPriority)
            {
                best = value;
                bestPriority = element.LayoutPriority;
            }
            else if (element.LayoutPriority == bestPriority)
            {
                best = MathF.Max(best, value);
            }
        }

        return best;
    }
}
