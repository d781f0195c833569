using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>One marker of the level row: inactive, active (its icon pulses) or completed.</summary>
public class LevelInProgressBarUI : Component
{
    public required Image icon;

    public required Sprite activeSprite;

    public required Sprite inactiveSprite;

    public required Sprite completedSprite;

    /// <summary>Seconds of one way of the pulse.</summary>
    public float pulseDuration;

    public float minPulseAlpha;

    public float maxPulseAlpha;

    public float minPulseScale = 0.9f;

    public float maxPulseScale = 1.1f;

    public Ease pulseEase = Ease.InOutCirc;

    public Tween? pulseTween;

    public Tween? scaleTween;

    /// <summary>The icon's scale as it woke, put back when the pulse stops.</summary>
    public Vector3 startScale;

    public void SetActive()
    {
        icon.Sprite = activeSprite;
        PulseStart();
    }

    public void SetInactive()
    {
        PulseStop();
        icon.Sprite = inactiveSprite;
    }

    public void SetCompleted()
    {
        PulseStop();
        icon.Sprite = completedSprite;
    }

    /// <summary>Endless back-and-forth of the icon's alpha and scale.</summary>
    public void PulseStart()
    {
        PulseStop();
        SetIconAlpha(maxPulseAlpha);
        pulseTween = icon.FadeTo(minPulseAlpha, pulseDuration).SetEase(pulseEase).SetLoops(-1, LoopType.Yoyo);
        icon.Node.LocalScale = new Vector3(minPulseScale);
        scaleTween = icon.Node.ScaleTo(maxPulseScale, pulseDuration).SetEase(pulseEase).SetLoops(-1, LoopType.Yoyo);
    }

    public void PulseStop()
    {
        pulseTween?.Kill();
        SetIconAlpha(1f);
        scaleTween?.Kill();
        icon.Node.LocalScale = startScale;
    }

    public void SetIconAlpha(float value) => icon.Color = icon.Color.WithAlpha(value);

    public float GetIconAlpha() => icon.Color.A;

    protected override void Awake() => startScale = icon.Node.LocalScale;
}
