using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>The shakes, repeated; the loop waits the longest of the three parts' delays, the parts none.</summary>
[Serializable]
public class LoopShakePreset : ShakePreset
{
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public ChangableFloat delayBetweenLoop = new();

    public override Tween CreateTween(Node transform, Action? onAnimationEndCallback)
    {
        var scaleDelay = LoopSettings.SetAside(ref shakeScaleSettings.delay);
        var rotationDelay = LoopSettings.SetAside(ref shakeRotationSettings.delay);
        var positionDelay = LoopSettings.SetAside(ref shakePositionSettings.delay);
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
            shakeScaleSettings.delay = scaleDelay;
            shakeRotationSettings.delay = rotationDelay;
            shakePositionSettings.delay = positionDelay;
        }
    }
}
