using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.UIEffectsAddon.Presets;

/// <summary>
/// A looping animation of a gradient, chosen by the gradient's direction: its offset (horizontal, vertical), its
/// rotation and offset (angle), or its rotation and diagonal offset pair (diagonal).
/// </summary>
[Serializable]
public partial class LoopGradientPreset
{
    /// <summary>Follows the gradient's own direction while the scene is authored; kept as saved in the game.</summary>
    public GradientDirection direction = GradientDirection.Horizontal;

    /// <summary>Passes to play; -1 is handed on as it is and loops for ever.</summary>
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public VerticalHorizontalSettings verticalHorizontalSettings = new();
    public AngleSettings angleSettings = new();
    public DiagonalSettings diagonalSettings = new();
    public ChangableFloat delayBetweenLoop = new();
    public ChangableFloat delayTime = new();
    public ChangableFloat animationTime = 0.3f;
    public ChangableCurve animationCurve = new();

    public bool IsHorizontalOrVerticalDirection => direction is GradientDirection.Horizontal or GradientDirection.Vertical;

    public bool IsAndleDirection => direction == GradientDirection.Angle;

    public bool IsDiagonalDirection => direction == GradientDirection.Diagonal;

    public Tween CreateTween(UiGradient gradient, Action? onAnimationEndCallback)
    {
        var sequence = Sequence.Create();
        var part = direction switch
        {
            GradientDirection.Horizontal or GradientDirection.Vertical => verticalHorizontalSettings.CreateTween(gradient, animationTime, animationCurve),
            GradientDirection.Angle => angleSettings.CreateTween(gradient, animationTime, animationCurve),
            _ => diagonalSettings.CreateTween(gradient, animationTime, animationCurve),
        };
        if (part is not null)
        {
            sequence.Join(part);
        }

        sequence.AppendInterval(delayBetweenLoop.Value);
        return sequence
            .SetLoops(loopCount, loopType)
            .SetDelay(delayTime.Value)
            .OnComplete(onAnimationEndCallback)
            .Paused();
    }
}
