using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// Keyed values of one bone channel: straight blends between keys (rotations turn the short way), holding the
/// first key's value before it and the last key's after it. An empty curve leaves its channel alone.
/// </summary>
public sealed class ClipCurve<T>
    where T : struct
{
    private readonly List<ClipKey<T>> _keys = [];
    private readonly Func<T, T, float, T> _blend;

    internal ClipCurve(Func<T, T, float, T> blend) => _blend = blend;

    public IReadOnlyList<ClipKey<T>> Keys => _keys;

    public bool IsEmpty => _keys.Count == 0;

    /// <summary>The time of the last key.</summary>
    public float Length => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key in time order; a key at the same time as another replaces it.</summary>
    public ClipCurve<T> Add(float time, T value)
    {
        if (!float.IsFinite(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "A key's time is a finite number of seconds, at least 0.");
        }

        var index = _keys.FindIndex(key => key.Time >= time);
        if (index < 0)
        {
            _keys.Add(new ClipKey<T>(time, value));
        }
        else if (_keys[index].Time == time)
        {
            _keys[index] = new ClipKey<T>(time, value);
        }
        else
        {
            _keys.Insert(index, new ClipKey<T>(time, value));
        }

        return this;
    }

    public T Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            throw new InvalidOperationException("An empty curve has no value.");
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        if (time >= _keys[^1].Time)
        {
            return _keys[^1].Value;
        }

        var low = 0;
        var high = _keys.Count - 1;
        while (high - low > 1)
        {
            var middle = (low + high) >>> 1;
            if (_keys[middle].Time <= time)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        var from = _keys[low];
        var to = _keys[high];
        return _blend(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }
}
