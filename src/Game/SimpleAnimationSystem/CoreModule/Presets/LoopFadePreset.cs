using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>A fade to <see cref="FadePreset.targetAlpha"/> and back to <see cref="FadePreset.startAlpha"/>, repeated.</summary>
[Serializable]
public class LoopFadePreset : FadePreset
{
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;
    public ChangableFloat delayBetweenLoop = new();

    public override Tween CreateTween(Graphic graphic, Action? onAnimationEndCallback)
    {
        var delay = LoopSettings.SetAside(ref delayTime);
        try
        {
            var loops = LoopSettings.Resolve(ref loopCount);
            var body = Sequence.Create()
                .Append(base.CreateTween(graphic, null))
                .Append(CreateBackwardsTween(graphic, onAnimationEndCallback));
            return Wrap(delay, LoopSettings.LoopBody(body, delayBetweenLoop, loops, loopType));
        }
        finally
        {
            delayTime = delay;
        }
    }

    public override Tween CreateTween(CanvasGroup canvasGroup, Action? onAnimationEndCallback)
    {
        var delay = LoopSettings.SetAside(ref delayTime);
        try
        {
            var loops = LoopSettings.Resolve(ref loopCount);
            var body = Sequence.Create()
                .Append(base.CreateTween(canvasGroup, null))
                .Append(CreateBackwardsTween(canvasGroup, onAnimationEndCallback));
            return Wrap(delay, LoopSettings.LoopBody(body, delayBetweenLoop, loops, loopType));
        }
        finally
        {
            delayTime = delay;
        }
    }

    /// <summary>The fade back to the start alpha, without delay, that calls back when it ends.</summary>
    public Tween CreateBackwardsTween(Graphic graphic, Action? onAnimationEndCallback) =>
        graphic.FadeTo(startAlpha, animationTime.Value).SetEasing(animationCurve).OnComplete(onAnimationEndCallback).Paused();

    public Tween CreateBackwardsTween(CanvasGroup canvasGroup, Action? onAnimationEndCallback) =>
        canvasGroup.FadeTo(startAlpha, animationTime.Value).SetEasing(animationCurve).OnComplete(onAnimationEndCallback).Paused();

    /// <summary>An outer sequence that waits the set-aside delay and then holds the loop.</summary>
    private static Tween Wrap(ChangableFloat delay, Tween loop) =>
        Sequence.Create().AppendInterval(delay.Value).Append(loop).Paused();
}
