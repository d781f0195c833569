using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.Players;

/// <summary>Fades the node's graphic; the start alpha leaves its red, green and blue as they are.</summary>
internal sealed class GraphicFadePlayer(bool putsStartAlpha) : FadePlayer<Graphic>(putsStartAlpha)
{
    protected override void PutAlpha(Graphic target, float alpha) => target.Color = Extensions.WithAlpha(target.Color, alpha);

    protected override Tween CreateTween(FadePreset settings, Graphic target, Action? onAnimationEndCallback) =>
        settings.CreateTween(target, onAnimationEndCallback);
}
