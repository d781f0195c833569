namespace Coinmill.Engine;

public sealed partial class ContactSystem
{
    // Volumes of turning triggers at sixty-fourths of the step, built when a pair first asks; a block per trigger.
    private WorldShape[] _cacheShapes = new WorldShape[16 * MaxSubsteps];
    private int[] _cacheStamps = new int[16 * MaxSubsteps];
    private int _cachedCount;

    private int ReserveCache()
    {
        if ((_cachedCount + 1) * MaxSubsteps > _cacheShapes.Length)
        {
            Array.Resize(ref _cacheShapes, _cacheShapes.Length * 2);
            Array.Resize(ref _cacheStamps, _cacheStamps.Length * 2);
        }

        return _cachedCount++;
    }

    /// <summary>
    /// The collider's volume at sub-step <paramref name="index"/> of <paramref name="count"/> (a power of two up to
    /// <see cref="MaxSubsteps"/>). A straight slide just shifts the end volume; a turning trigger's volumes are kept
    /// for the other pairs it is in.
    /// </summary>
    internal WorldShape ShapeDuringStep(int slot, int index, int count)
    {
        ref var motion = ref _motions[slot];
        if (index >= count || motion.IsStill)
        {
            return _shapes[slot];
        }

        var t = index / (float)count;
        if (motion.IsPureSlide)
        {
            return _shapes[slot].Shifted(motion.Slide * (t - 1f));
        }

        var cache = _proxies[slot].Cache;
        if (cache < 0)
        {
            return _owners[slot].ShapeAt(motion.At(t));
        }

        var entry = cache * MaxSubsteps + index * (MaxSubsteps / count);
        if (_cacheStamps[entry] != _step)
        {
            _cacheShapes[entry] = _owners[slot].ShapeAt(motion.At(t));
            _cacheStamps[entry] = _step;
        }

        return _cacheShapes[entry];
    }
}
