/*
 * Scales and fades a list of images through one tween sequence, which Show and Hide each build
 * anew and keep in _sequence so that the next of these calls can kill it. A finished hide ends in
 * HideImmediately, which zeroes scale and alpha and switches the node off, so the next show grows
 * from nothing. The immediate forms write scale and alpha directly, without a tween.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>Images that grow and fade in together, each at its own pace, and shrink away again.</summary>
public sealed class FaderCircleAnimation : BaseSceneFaderAnimation
{
    public List<CircleAnimationItem> animationItems = [];
    public Node? logo;

    private Sequence? _sequence;

    public override void Show(Action? callback)
    {
        _sequence?.Kill();

        // Hiding switches the look off; without this the next show would play unseen.
        this.SetActive();
        var sequence = Sequence.Create();
        foreach (var item in animationItems)
        {
            sequence.Join(item.image.Node.ScaleTo(item.showScaleSize, item.showScaleDuration).SetEase(item.scaleEase));
            // With showFadeOut the alpha goes up and back in two legs of half the time: 0.6
            // seconds make 0.3 up and 0.3 back, so both branches last showFadeDuration.
            var fade = item.showFadeOut
                ? item.image.FadeTo(1f, item.showFadeDuration / 2f).SetEase(item.fadeEase).SetLoops(2, LoopType.Yoyo)
                : item.image.FadeTo(1f, item.showFadeDuration).SetEase(item.fadeEase);
            sequence.Join(fade);
        }

        // The joined tweens run side by side, so the callback waits for the slowest of them.
        _sequence = sequence.OnComplete(() => callback?.Invoke());
    }

    public override void Hide(Action? callback)
    {
        _sequence?.Kill();
        var sequence = Sequence.Create();
        foreach (var item in animationItems)
        {
            // From starts the shrink at the full shown size, even when the hide cuts a show short.
            sequence.Join(item.image.Node.ScaleTo(item.hideScaleSize, item.hideScaleDuration).From(new Vector3(item.showScaleSize)));
            sequence.Join(item.image.FadeTo(0f, item.hideFadeDuration));
        }

        _sequence = sequence.OnComplete(() =>
        {
            callback?.Invoke();
            HideImmediately();
        });
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        foreach (var item in animationItems)
        {
            item.image.Node.LocalScale = new Vector3(item.showScaleSize);
            item.image.Color = item.image.Color.WithAlpha(1f);
        }

        if (logo is not null)
        {
            logo.LocalScale = Vector3.Zero;
        }
    }

    public override void HideImmediately()
    {
        this.SetInactive();
        foreach (var item in animationItems)
        {
            item.image.Node.LocalScale = Vector3.Zero;
            item.image.Color = item.image.Color.WithAlpha(0f);
        }
    }
}
