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

    public override Tween CreateTween(Node transform, Action? onAnimationEndCallback) =>
        LoopSettings.WithDelaysSetAside(
            ref punchScaleSettings.delay,
            ref punchRotationSettings.delay,
            ref punchPositionSettings.delay,
            delay => LoopSettings
                .Loop(base.CreateTween(transform, null), delayBetweenLoop, ref loopCount, loopType)
                .Finish(delay, onAnimationEndCallback));
}
