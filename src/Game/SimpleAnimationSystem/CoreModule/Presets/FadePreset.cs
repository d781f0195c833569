using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>A fade of a graphic's alpha or a canvas group's alpha to <see cref="targetAlpha"/>.</summary>
[Serializable]
public class FadePreset
{
    public float startAlpha;
    public float targetAlpha;
    public ChangableFloat delayTime = 0f;
    public ChangableFloat animationTime = 0.3f;
    public ChangableCurve animationCurve = new();

    public FadePreset()
    {
    }

    public FadePreset(float startAlpha, float targetAlpha)
    {
        this.startAlpha = startAlpha;
        this.targetAlpha = targetAlpha;
    }

    public virtual Tween CreateTween(Graphic graphic, Action? onAnimationEndCallback) =>
        graphic.FadeTo(targetAlpha, animationTime.Value)
            .SetEasing(animationCurve)
            .SetDelay(delayTime.Value)
            .OnComplete(onAnimationEndCallback)
            .Paused();

    /// <summary>The group blocks input from the moment the fade starts and is interactable once it ends, fading out too.</summary>
    public virtual Tween CreateTween(CanvasGroup canvasGroup, Action? onAnimationEndCallback) =>
        canvasGroup.FadeTo(targetAlpha, animationTime.Value)
            .SetEasing(animationCurve)
            .SetDelay(delayTime.Value)
            .OnStart(() => canvasGroup.BlocksRaycasts = true)
            .OnComplete(() =>
            {
                canvasGroup.Interactable = true;
                onAnimationEndCallback?.Invoke();
            })
            .Paused();
}
