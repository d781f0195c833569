using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>
/// A wide picture that fades in while it drifts slowly to the left, with a turning circle and a "Loading..."
/// label. It drifts by its own preferred width over twenty fade times.
/// </summary>
public sealed class FaderScrollingAnimation : BaseSceneFaderAnimation
{
    public const float DriftTimeFactor = 20f;

    public float fadeTime = 0.5f;
    public Ease fadeEase = Ease.OutQuad;
    public required Image fadeImage;
    public required Image loadingCircle;
    public required CanvasGroup loadingTextCanvas;
    public required Label loadingText;
    public string loadingTextStr = "Loading";
    public float dotsSpeed = 1f;

    public override void Show(Action? callback)
    {
        fadeImage.Node.KillTweens();
        fadeImage.Node.Position = Vector3.Zero;
        loadingTextCanvas.FadeTo(1f, fadeTime).SetEase(fadeEase);
        loadingCircle.FadeTo(1f, fadeTime).SetEase(fadeEase);
        fadeImage.FadeTo(1f, fadeTime)
            .SetEase(fadeEase)
            .OnUpdate(UpdateLoadingText)
            .OnComplete(() => callback?.Invoke());

        var width = fadeImage.PreferredWidth;
        var drift = fadeTime * DriftTimeFactor;
        fadeImage.Node.MoveTo(new Vector3(-width, 0f, 0f), drift);
        loadingCircle.Node.RotateTo(new Vector3(0f, 0f, -width), drift).SetEase(Ease.Linear);
    }

    public override void Hide(Action? callback)
    {
        loadingTextCanvas.FadeTo(0f, fadeTime);
        loadingCircle.FadeTo(0f, fadeTime);
        fadeImage.FadeTo(0f, fadeTime)
            .SetEase(fadeEase)
            .OnComplete(() => callback?.Invoke());
    }

    public override void ShowImmediately()
    {
        this.SetActive();

        // The drift goes on after a hide; left where it went, the picture would no longer cover the screen.
        fadeImage.Node.KillTweens();
        fadeImage.Node.Position = Vector3.Zero;
        fadeImage.Color = fadeImage.Color.WithAlpha(1f);
        loadingTextCanvas.Alpha = 1f;
        loadingText.Text = "";
    }

    public override void HideImmediately()
    {
        fadeImage.Color = fadeImage.Color.WithAlpha(0f);
        loadingTextCanvas.Alpha = 0f;
        loadingText.Text = "";
    }

    private void UpdateLoadingText() => loadingText.Text = LoadingDots.Text(loadingTextStr, dotsSpeed, Time.Now);
}
