using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>
/// The move, repeated. On a transform every pass calls back and resets; on an anchored rectangle only the end
/// of all loops does.
/// </summary>
[Serializable]
public class LoopMovePreset : MovePreset
{
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public ChangableFloat delayBetweenLoop = new();

    public override Tween CreateTween(Node transform, Vector3 defaultPosition, Action? onAnimationEndCallback)
    {
        var delay = LoopSettings.SetAside(ref delayTime);
        try
        {
            var loops = LoopSettings.Resolve(ref loopCount);
            var pass = base.CreateTween(transform, defaultPosition, onAnimationEndCallback);
            return LoopSettings.LoopBody(pass, delayBetweenLoop, loops, loopType)
                .SetDelay(delay.Value)
                .OnComplete(() =>
                {
                    onAnimationEndCallback?.Invoke();
                    if (isResetValuesOnCompleted)
                    {
                        ResetValues(transform, defaultPosition);
                    }
                })
                .Paused();
        }
        finally
        {
            delayTime = delay;
        }
    }

    public override Tween CreateTween(RectTransform rectTransform, Vector3 defaultPosition, Action? onAnimationEndCallback)
    {
        var delay = LoopSettings.SetAside(ref delayTime);
        try
        {
            var loops = LoopSettings.Resolve(ref loopCount);
            var pass = base.CreateTween(rectTransform, defaultPosition, onAnimationEndCallback).OnComplete(null);
            return LoopSettings.LoopBody(pass, delayBetweenLoop, loops, loopType)
                .SetDelay(delay.Value)
                .OnComplete(() =>
                {
                    onAnimationEndCallback?.Invoke();
                    if (isResetValuesOnCompleted)
                    {
                        ResetValues(rectTransform, defaultPosition);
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
