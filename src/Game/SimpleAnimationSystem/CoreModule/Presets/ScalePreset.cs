/*
 * Builds one eased, delayed scale tween for a node and returns it paused, so the caller has to
 * start it.
 */
using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>A scale from <see cref="startScale"/>, put on as the tween is built, to <see cref="targetScale"/>.</summary>
[Serializable]
public class ScalePreset
{
    public Vector3 startScale;
    public Vector3 targetScale;
    public ChangableFloat delayTime = new();
    public ChangableFloat animationTime = 0.3f;
    public ChangableCurve animationCurve = new();

    public virtual Tween CreateTween(Node transform, Action? onAnimationEndCallback)
    {
        // Written during the build, not at the tween's start, so the node already has this scale
        // while the tween is paused.
        transform.LocalScale = startScale;
        return transform.ScaleTo(targetScale, animationTime.Value)
            .SetEasing(animationCurve)
            .SetDelay(delayTime.Value)
            .OnComplete(onAnimationEndCallback)
            .Paused();
    }
}
