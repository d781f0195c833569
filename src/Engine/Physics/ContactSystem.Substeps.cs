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
    /// <see cref="MaxSubsteps"/>), without copying it where it is already built. A straight slide shifts the end
    /// volume into <paramref name="scratch"/>; a turning trigger's volumes are kept for the other pairs it is in.
    /// </summary>
    internal ref readonly WorldShape ShapeDuringStep(int slot, int index, int count, ref WorldShape scratch)
    {
        ref var motion = ref _motions[slot];
        if (index >= count || motion.IsStill)
        {
            return ref _shapes[slot];
        }

        var t = index / (float)count;
        if (motion.IsPureSlide)
        {
            scratch = _shapes[slot].Shifted(motion.Slide * (t - 1f));
            return ref scratch;
        }

        var cache = _proxies[slot].Cache;
        if (cache < 0)
        {
            scratch = _owners[slot].ShapeAt(motion.At(t));
            return ref scratch;
        }

        var entry = cache * MaxSubsteps + index * (MaxSubsteps / count);
        if (_cacheStamps[entry] != _step)
        {
            _cacheShapes[entry] = _owners[slot].ShapeAt(motion.At(t));
            _cacheStamps[entry] = _step;
        }

        return ref _cacheShapes[entry];
    }
}
