/*
 * Animates a blend shape weight on a skinned mesh. Both public overloads start the tween through
 * StartBlendShape and differ only in the easing they then set. They return the mesh rather than
 * the tween, so calls can be chained on the mesh.
 */
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>Tweens a blend shape from its weight now to <paramref name="endWeight"/>; linear without a curve.</summary>
    public static SkinnedMeshRenderer DoBlendShape(this SkinnedMeshRenderer mesh, int index = 0, float endWeight = 100f, float duration = 1f, Curve? ease = null)
    {
        var tween = StartBlendShape(mesh, index, endWeight, duration);
        if (ease is not null)
        {
            tween.SetEase(ease);
        }
        else
        {
            tween.SetEase(Ease.Linear);
        }

        return mesh;
    }

    /// <summary>The same with a named ease.</summary>
    public static SkinnedMeshRenderer DoBlendShape(this SkinnedMeshRenderer mesh, int index, float endWeight, float duration, Ease ease)
    {
        StartBlendShape(mesh, index, endWeight, duration).SetEase(ease);
        return mesh;
    }

    /// <summary>
    /// The weight is read and written through closures over the mesh and index, so a shape now at
    /// 40 with an end weight of 100 travels 60, not the full range.
    /// </summary>
    private static ToTween<float> StartBlendShape(SkinnedMeshRenderer mesh, int index, float endWeight, float duration) =>
        Tween.To(() => mesh.GetBlendShapeWeight(index), w => mesh.SetBlendShapeWeight(index, w), endWeight, duration)
            .SetTarget(mesh)
            .SetAutoKill();
}
