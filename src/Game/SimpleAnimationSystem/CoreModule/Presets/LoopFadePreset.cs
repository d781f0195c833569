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

    public override Tween CreateTween(Graphic graphic, Action? onAnimationEndCallback) =>
        ThereAndBack(() => base.CreateTween(graphic, null), () => CreateBackwardsTween(graphic, onAnimationEndCallback));

    public override Tween CreateTween(CanvasGroup canvasGroup, Action? onAnimationEndCallback) =>
        ThereAndBack(() => base.CreateTween(canvasGroup, null), () => CreateBackwardsTween(canvasGroup, onAnimationEndCallback));

    /// <summary>The fade back to the start alpha, without delay, that calls back when it ends.</summary>
    public Tween CreateBackwardsTween(Graphic graphic, Action? onAnimationEndCallback) =>
        graphic.FadeTo(startAlpha, animationTime.Value).SetEasing(animationCurve).OnComplete(onAnimationEndCallback).Paused();

    public Tween CreateBackwardsTween(CanvasGroup canvasGroup, Action? onAnimationEndCallback) =>
        canvasGroup.FadeTo(startAlpha, animationTime.Value).SetEasing(animationCurve).OnComplete(onAnimationEndCallback).Paused();

    /// <summary>The fade there and back, looped, in an outer sequence that waits the set-aside delay and then holds the loop.</summary>
    private Tween ThereAndBack(Func<Tween> there, Func<Tween> back) =>
        LoopSettings.WithDelaySetAside(ref delayTime, delay =>
        {
            var body = Sequence.Create().Append(there()).Append(back());
            var loop = LoopSettings.Loop(body, delayBetweenLoop, ref loopCount, loopType);
            return Sequence.Create().AppendInterval(delay.Value).Append(loop).Paused();
        });
}
