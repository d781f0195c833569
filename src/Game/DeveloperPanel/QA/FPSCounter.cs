/*
 * Turns the engine's smoothed frame time into a whole frame rate on each update and writes it to
 * the label.
 */
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.DeveloperUtilities;

/// <summary>Shows the smoothed frame rate while its node is on.</summary>
public sealed class FPSCounter : Component
{
    public const string DisplayFormat = "{0} FPS";

    public required Label fpsText;

    public float AverageFramerate { get; private set; }

    protected override void Update()
    {
        var frame = Time.SmoothDeltaTime;
        // A zero frame time would divide to infinity, so the last rate and text stay.
        if (frame <= 0f)
        {
            return;
        }

        // Rounded down: a frame of 0.0167 s gives 59.88, shown as 59.
        AverageFramerate = MathF.Floor(1f / frame);
        fpsText.Text = string.Format(CultureInfo.InvariantCulture, DisplayFormat, AverageFramerate);
    }
}
