using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.Players;

/// <summary>
/// The fade half of a fade component: it finds its target on the node at the first play and keeps it, puts the
/// start alpha on first where the family asks for it (shows and hides do, loops do not) and plays the preset's fade.
/// </summary>
internal abstract class FadePlayer<TTarget>(bool putsStartAlpha) : TweenPlayer
    where TTarget : Component
{
    private TTarget? workTarget;

    public void Play(Node node, FadePreset settings, Action? onAnimationEndCallback)
    {
        var target = workTarget ??= node.GetComponent<TTarget>()!;
        if (putsStartAlpha)
        {
            PutAlpha(target, settings.startAlpha);
        }

        Play(CreateTween(settings, target, onAnimationEndCallback));
    }

    protected abstract void PutAlpha(TTarget target, float alpha);

    protected abstract Tween CreateTween(FadePreset settings, TTarget target, Action? onAnimationEndCallback);
}
