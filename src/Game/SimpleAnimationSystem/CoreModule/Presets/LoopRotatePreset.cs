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

    public override Tween CreateTween(Node transform, Vector3 defaultRotation, Action? onAnimationEndCallback)
    {
        var delay = LoopSettings.SetAside(ref delayTime);
        try
        {
            var loops = LoopSettings.Resolve(ref loopCount);
            var pass = base.CreateTween(transform, defaultRotation, onAnimationEndCallback).OnComplete(null);
            return LoopSettings.LoopBody(pass, delayBetweenLoop, loops, loopType)
                .SetDelay(delay.Value)
                .OnComplete(() =>
                {
                    onAnimationEndCallback?.Invoke();
                    if (isResetValuesOnCompleted)
                    {
                        ResetValues(transform, defaultRotation);
                    }
                })
                .Paused();
        }
        finally
        {
            delayTime = delay;
        }
    }
}
