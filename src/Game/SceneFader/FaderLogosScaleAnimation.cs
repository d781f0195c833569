using System.Collections;
using System.Numerics;
using Coinmill.Engine;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>
/// Items that grow in one after another until they cover the screen, and shrink away the same way. The
/// immediate forms shuffle the items, so the order of the next staggered animation is a new one.
/// </summary>
public sealed class FaderLogosScaleAnimation : BaseSceneFaderAnimation
{
    public List<Node> items = [];
    public float itemAppearTime = 1f;
    public float itemHideTime = 1f;

    /// <summary>Seconds between one item's start and the next one's.</summary>
    public float itemAnimationDelay = 0.1f;
    public Ease itemAnimationEase = Ease.InOutCubic;

    public override void Show(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Scale(1f, itemAppearTime, callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Scale(0f, itemHideTime, callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        items.Shuffle();
        foreach (var item in items)
        {
            item.KillTweens();
            item.LocalScale = Vector3.One;
        }
    }

    public override void HideImmediately()
    {
        items.Shuffle();
        foreach (var item in items)
        {
            item.LocalScale = Vector3.Zero;
        }
    }

    private IEnumerator Scale(float scale, float duration, Action? callback)
    {
        foreach (var item in items)
        {
            yield return new WaitSeconds(itemAnimationDelay);
            item.KillTweens();
            item.ScaleTo(scale, duration).SetEase(itemAnimationEase);
        }

        yield return new WaitSeconds(duration);
        callback?.Invoke();
    }
}
