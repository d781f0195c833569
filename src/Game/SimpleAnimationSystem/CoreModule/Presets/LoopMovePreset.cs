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

    public override Tween CreateTween(Node transform, Vector3 defaultPosition, Action? onAnimationEndCallback) => Repeat(
        () => base.CreateTween(transform, defaultPosition, onAnimationEndCallback),
        onAnimationEndCallback,
        () => ResetValues(transform, defaultPosition));

    /// <summary>The pass loses its own end step: no report and no reset after each pass.</summary>
    public override Tween CreateTween(RectTransform rectTransform, Vector3 defaultPosition, Action? onAnimationEndCallback) => Repeat(
        () => base.CreateTween(rectTransform, defaultPosition, onAnimationEndCallback).OnComplete(null),
        onAnimationEndCallback,
        () => ResetValues(rectTransform, defaultPosition));

    private Tween Repeat(Func<Tween> pass, Action? onAnimationEndCallback, Action resetValues) =>
        LoopSettings.WithDelaySetAside(ref delayTime, delay => LoopSettings
            .Loop(pass(), delayBetweenLoop, ref loopCount, loopType)
            .Finish(delay.Value, EndThenReset(onAnimationEndCallback, resetValues)));
}
