using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>The scale, repeated; building it puts the start scale on at once.</summary>
[Serializable]
public class LoopScalePreset : ScalePreset
{
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public ChangableFloat delayBetweenLoop = new();

    public override Tween CreateTween(Node transform, Action? onAnimationEndCallback) =>
        LoopSettings.WithDelaySetAside(ref delayTime, delay => LoopSettings
            .Loop(base.CreateTween(transform, null), delayBetweenLoop, ref loopCount, loopType)
            .Finish(delay.Value, onAnimationEndCallback));
}
