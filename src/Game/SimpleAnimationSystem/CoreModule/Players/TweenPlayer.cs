using Coinmill.Engine;

namespace Features.SimpleAnimation.CoreModule.Players;

/// <summary>
/// The working half of an animation component, whatever its family: it plays the tweens the component builds and
/// keeps the latest. A new play replaces the latest without stopping it, so an earlier tween runs on to its end.
/// </summary>
internal class TweenPlayer
{
    private Tween? animationTween;

    /// <summary>Plays a freshly built tween and keeps it as the latest.</summary>
    public Tween Play(Tween tween)
    {
        // A loop without end would run on for ever under the new one, holding its node: it makes way.
        if (animationTween is { IsActive: true, Loops: int.MaxValue } endless && !ReferenceEquals(endless, tween))
        {
            endless.Kill();
        }

        animationTween = tween;
        tween.Play();
        return tween;
    }

    public void Stop() => animationTween?.Pause();

    /// <summary>Ends the latest tween for good, as its component goes.</summary>
    public void Kill() => animationTween?.Kill();

    /// <summary>
    /// Settles the latest tween as the node is switched off: no report, then turned round and completed, which
    /// puts an unfinished tween at its end values.
    /// </summary>
    public void Settle()
    {
        if (animationTween is null)
        {
            return;
        }

        animationTween.OnComplete(null);
        animationTween.Reverse();
        animationTween.Complete();
    }
}
