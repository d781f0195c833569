/*
 * Places the fill and handle by their anchors, as fractions of the parent rect, so they follow
 * when the track is resized. A filled image takes the fraction as its fill amount instead.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

// The fill and the handle follow the value.
public sealed partial class Slider
{
    private void UpdateVisuals()
    {
        var shown = Reversed ? 1f - NormalizedValue : NormalizedValue;
        if (_fillRect is { } fill)
        {
            if (fill.Node.GetComponent<Image>() is { Kind: ImageKind.Filled } image)
            {
                // Takes the unmirrored value, unlike the anchors.
                image.FillAmount = NormalizedValue;
            }
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                if (Reversed)
                {
                    // Reversed at 0.25, shown is 0.75 and the fill spans 0.75 to 1.
                    min[Axis] = shown;
                }
                else
                {
                    max[Axis] = shown;
                }

                fill.AnchorMin = min;
                fill.AnchorMax = max;
            }
        }

        if (_handleRect is { } handle)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Equal anchors pin the handle to one point along the axis while it still stretches
            // across it.
            min[Axis] = shown;
            max[Axis] = shown;
            handle.AnchorMin = min;
            handle.AnchorMax = max;
        }
    }
}
