/*
 * Covers the screen by tweening the canvas group's alpha between 0 and 1. Show also starts the
 * circle's turn, which runs on until a later Hide has finished fading. The immediate variants set
 * the alpha directly and take no callback.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>A full-screen panel that fades in with a turning circle and a "Loading..." label whose dots cycle.</summary>
public sealed class FaderBlackScreenAnimation : BaseSceneFaderAnimation
{
    public float fadeTime = 0.5f;
    public Ease fadeEase = Ease.OutQuad;
    public required CanvasGroup content;
    public required Image circle;
    public required Label loadingText;
    public string loadingTextStr = "Loading";
    public float dotsSpeed = 1f;

    /// <summary>Seconds a full turn of the circle takes.</summary>
    public float circleRotateTime = 5f;

    public override void Show(Action? callback)
    {
        content.FadeTo(1f, fadeTime)
            .SetEase(fadeEase)
            .OnUpdate(UpdateLoadingText)
            .OnComplete(() => callback?.Invoke());
        // Linear easing keeps the speed even where one loop meets the next: 360 degrees in the
        // default 5 seconds is 72 a second.
        circle.Node.LocalRotateBy(new Vector3(0f, 0f, -360f), circleRotateTime)
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    public override void Hide(Action? callback)
    {
        content.FadeTo(0f, fadeTime)
            .SetEase(fadeEase)
            .OnComplete(() =>
            {
                // Stopped only after the fade, so the circle still turns while visible, and before
                // the callback runs.
                circle.Node.KillTweens();
                callback?.Invoke();
            });
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        content.Alpha = 1f;
    }

    public override void HideImmediately() => content.Alpha = 0f;

    private void UpdateLoadingText() => loadingText.Text = LoadingDots.Text(loadingTextStr, dotsSpeed, Time.Now);
}
