/*
 * Shows and hides the overlay through static calls that forward to one live copy. Initialize makes
 * that copy and Awake registers it as Instance; without a template or a copy, the calls do
 * nothing. Show and Hide share the two tween fields, and each kills the running fade before
 * starting its own.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.IAP;

/// <summary>
/// The full-screen purchase overlay, copied from the template <see cref="ResourceName"/> and kept for the run: a
/// spinning logo and a status line that fade in when a purchase starts and out with its outcome.
/// </summary>
public sealed class IAPProcessUIHelper : Component
{
    public const string ResourceName = "IAPProcessUIHelper";

    public required Node content;
    public required CanvasGroup canvasGroup;
    public required Label statusText;
    public required Node logo;

    public Ease rotateEase = Ease.OutBounce;
    public float rotateDuration = 1f;
    public Ease fadeEase = Ease.InOutCubic;
    public float fadeDuration = 0.5f;
    public float failFadeDuration = 0.35f;
    public float fadeOutInitialDelay;
    public float fadeOutFailInitialDelay = 1f;

    public Tween? fadeTween;
    public Tween? rotateTween;

    public static IAPProcessUIHelper? Instance { get; private set; }

    /// <summary>Load-time hook, after the first scene has loaded.</summary>
    public static void Initialize()
    {
        if (Resources.Load<Node>(ResourceName) is not { } template)
        {
            return;
        }

        var copy = Node.Instantiate(template);
        Node.KeepAcrossLoads(copy);
    }

    public static void ShowProcess(string status) => Instance?.Show(status);

    public static void HideProcess(string status, bool isFail) => Instance?.Hide(status, isFail);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A copy destroyed late must not clear the registration of a newer one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Show(string status)
    {
        content.SetActive(true);
        statusText.Text = status;
        // A hide still waiting or fading would otherwise end by switching the content off under
        // the new process.
        fadeTween?.Kill();
        canvasGroup.Alpha = 0f;
        fadeTween = canvasGroup.FadeTo(1f, fadeDuration).SetEase(fadeEase).SetUnscaledTime();
        rotateTween?.Kill();
        // Loops without end, so it runs until the next Show or a finished Hide kills it; unscaled
        // time keeps it turning while the game is paused.
        rotateTween = logo.LocalRotateBy(new Vector3(0f, 0f, -360f), rotateDuration).SetEase(rotateEase).SetLoops(-1).SetUnscaledTime();
    }

    private void Hide(string status, bool isFail)
    {
        statusText.Text = status;
        fadeTween?.Kill();
        // Starts from full opacity even if the fade-in was cut short, so the outcome can be read.
        canvasGroup.Alpha = 1f;
        // With the defaults a failure stays 1 s and fades in 0.35 s, while a success fades at once
        // in 0.5 s.
        fadeTween = canvasGroup.FadeTo(0f, isFail ? failFadeDuration : fadeDuration)
            .SetEase(fadeEase)
            .SetDelay(isFail ? fadeOutFailInitialDelay : fadeOutInitialDelay)
            .SetUnscaledTime()
            .OnComplete(() =>
            {
                rotateTween?.Kill();
                content.SetActive(false);
            });
    }
}
