using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>The punches, repeated; the loop waits the longest of the three parts' delays, the parts none.</summary>
[Serializable]
public class LoopPunchPreset : PunchPreset
{
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public ChangableFloat delayBetweenLoop = new();

    public override Tween CreateTween(Node transform, Action? onAnimationEndCallback)
    {
        var scaleDelay = LoopSettings.SetAside(ref punchScaleSettings.delay);
        var rotationDelay = LoopSettings.SetAside(ref punchRotationSettings.delay);
        var positionDelay = LoopSettings.SetAside(ref punchPositionSettings.delay);
        try
        {
            var loops = LoopSettings.Resolve(ref loopCount);
            var delay = Math.Max(scaleDelay.Value, Math.Max(rotationDelay.Value, positionDelay.Value));
            return LoopSettings.LoopBody(base.CreateTween(transform, null), delayBetweenLoop, loops, loopType)
                .SetDelay(delay)
                .OnComplete(onAnimationEndCallback)
                .Paused();
        }
        finally
        {
            punchScaleSettings.delay = scaleDelay;
            punchRotationSettings.delay = rotationDelay;
            punchPositionSettings.delay = positionDelay;
        }
    }
}
