using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>The turn, repeated; only the end of all loops calls back and resets the rotation.</summary>
[Serializable]
public class LoopRotatePreset : RotatePreset
{
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public ChangableFloat delayBetweenLoop = new();

    public override Tween CreateTween(Node transform, Vector3 defaultRotation, Action? onAnimationEndCallback) =>
        LoopSettings.WithDelaySetAside(ref delayTime, delay =>
        {
            var pass = base.CreateTween(transform, defaultRotation, onAnimationEndCallback).OnComplete(null);
            return LoopSettings
                .Loop(pass, delayBetweenLoop, ref loopCount, loopType)
                .Finish(delay.Value, EndThenReset(onAnimationEndCallback, () => ResetValues(transform, defaultRotation)));
        });
}
