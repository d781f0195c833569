/*
 * Compares the two fades by running them one after the other, never at once. Awake must have made
 * the overlay material and the property block before either flash starts. A flash adds the overlay
 * to the renderers, lets Fade drive the blend from 0 to 1, and takes the overlay off on
 * completion. Both kinds share _flickTween, which blocks a second flash and tells Measure when the
 * current one has ended.
 */
using System.Collections;
using System.Diagnostics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// A benchmark of two ways to flash renderers with an overlay material: fading "_Blend" through each renderer's
/// property block, or on the shared overlay material itself. It times 200 flashes of each and logs the averages.
/// </summary>
public sealed class MaterialTest : Component
{
    public const int Runs = 200;

    public List<MeshRenderer> _flickRenderers = [];
    public required AnimationSet _flickAnim;
    public required Material _flickMaterial;

    /// <summary>
    /// Made from _flickMaterial in Awake, so fading writes to this instance and adding and removing
    /// refer to the same object.
    /// </summary>
    private Material _sharedFlickMaterial = null!;
    private MaterialPropertyBlock _propertyBlock = null!;
    private Tween? _flickTween;

    /// <summary>Whether a flash is fading now.</summary>
    public bool IsFlicking => _flickTween is { IsActive: true };

    public Material SharedFlickMaterial => _sharedFlickMaterial;

    public void FlickWithPropertyBlock()
    {
        // A call during a flash of either kind is dropped, not queued.
        if (IsFlicking)
        {
            return;
        }

        AddFlickMaterial();
        _flickTween = Fade(value =>
        {
            _propertyBlock.SetFloat(MaterialProperties.Blend, value);
            ApplyBlock();
        }).OnComplete(() =>
        {
            RemoveFlickMaterial();
            // The block still holds the last faded value, so zero is written and handed to the
            // renderers again.
            _propertyBlock.SetFloat(MaterialProperties.Blend, 0f);
            ApplyBlock();
        });
    }

    public void FlickWithoutPropertyBlock()
    {
        if (IsFlicking)
        {
            return;
        }

        AddFlickMaterial();
        _flickTween = Fade(value => _sharedFlickMaterial.SetFloat(MaterialProperties.Blend, value)).OnComplete(RemoveFlickMaterial);
    }

    /// <summary>Starts the benchmark; it logs both averages when done.</summary>
    public Routine MeasurePerformance() => StartRoutine(Measure());

    protected override void Awake()
    {
        _sharedFlickMaterial = new Material(_flickMaterial);
        _propertyBlock = new MaterialPropertyBlock();
    }

    private IEnumerator Measure()
    {
        long withBlock = 0;
        long withoutBlock = 0;
        var stopwatch = new Stopwatch();
        for (var i = 0; i < Runs; i++)
        {
            // The time runs from the start of the flash to the first check that finds it over, so
            // it includes the whole fade and is only as fine as the frames between checks.
            stopwatch.Restart();
            FlickWithPropertyBlock();
            while (IsFlicking)
            {
                yield return null;
            }

            stopwatch.Stop();
            withBlock += stopwatch.ElapsedMilliseconds;
        }

        for (var i = 0; i < Runs; i++)
        {
            stopwatch.Restart();
            FlickWithoutPropertyBlock();
            while (IsFlicking)
            {
                yield return null;
            }

            stopwatch.Stop();
            withoutBlock += stopwatch.ElapsedMilliseconds;
        }

        // Whole-number division drops the fraction: a sum of 50150 ms over 200 runs logs 250, not
        // 250.75.
        Log.Debug($"With PropertyBlock Average Time: {withBlock / Runs} ms");
        Log.Debug($"Without PropertyBlock Average Time: {withoutBlock / Runs} ms");
    }

    private Tween Fade(Action<float> step)
    {
        // The tween writes this captured local, and its update callback passes the value on to the
        // step; each call to Fade has its own.
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, _flickAnim.Duration).SetTarget(this);
        tween.OnUpdate(() => step(value));
        return _flickAnim.Curve is { } curve ? tween.SetEase(curve) : tween;
    }

    private void AddFlickMaterial()
    {
        foreach (var renderer in _flickRenderers)
        {
            // Keeps the overlay on a renderer at most once, to match the single Remove at the end.
            if (!renderer.ExtraMaterials.Contains(_sharedFlickMaterial))
            {
                renderer.ExtraMaterials.Add(_sharedFlickMaterial);
            }
        }
    }

    private void RemoveFlickMaterial()
    {
        foreach (var renderer in _flickRenderers)
        {
            renderer.ExtraMaterials.Remove(_sharedFlickMaterial);
        }
    }

    private void ApplyBlock()
    {
        foreach (var renderer in _flickRenderers)
        {
            renderer.SetPropertyBlock(_propertyBlock);
        }
    }
}
