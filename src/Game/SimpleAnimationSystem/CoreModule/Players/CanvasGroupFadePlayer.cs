using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.Players;

/// <summary>Fades the node's canvas group.</summary>
internal sealed class CanvasGroupFadePlayer(bool putsStartAlpha) : FadePlayer<CanvasGroup>(putsStartAlpha)
{
    protected override void PutAlpha(CanvasGroup target, float alpha) => target.Alpha = alpha;

    protected override Tween CreateTween(FadePreset settings, CanvasGroup target, Action? onAnimationEndCallback) =>
        settings.CreateTween(target, onAnimationEndCallback);
}
