namespace Coinmill.Engine;

public sealed partial class ContactSystem
{
    // This step's trigger slots, sorted by where their swept boxes start along the sort axis.
    private int[] _triggers = new int[16];
    private float[] _triggerKeys = new float[16];
    private int _triggerCount;
    private int _axis;
    private float _longestTrigger;

    /// <summary>
    /// Sorts the triggers along the axis they are spread out most on. There are few of them, so this is cheap,
    /// and every other volume then finds the triggers near it by a binary search.
    /// </summary>
    private void SortTriggers()
    {
        if (_triggerCount == 0)
        {
            return;
        }

        double sumX = 0, sumY = 0, sumZ = 0, squareX = 0, squareY = 0, squareZ = 0;
        for (var i = 0; i < _triggerCount; i++)
        {
            var center = _proxies[_triggers[i]].Swept.Center;
            sumX += center.X;
            sumY += center.Y;
            sumZ += center.Z;
            squareX += center.X * center.X;
            squareY += center.Y * center.Y;
            squareZ += center.Z * center.Z;
        }

        var spreadX = squareX - sumX * sumX / _triggerCount;
        var spreadY = squareY - sumY * sumY / _triggerCount;
        var spreadZ = squareZ - sumZ * sumZ / _triggerCount;
        _axis = spreadX >= spreadY ? (spreadX >= spreadZ ? 0 : 2) : (spreadY >= spreadZ ? 1 : 2);
        _longestTrigger = 0f;
        for (var i = 0; i < _triggerCount; i++)
        {
            ref var proxy = ref _proxies[_triggers[i]];
            proxy.Key = Aabb.Component(proxy.Swept.Min, _axis);
            proxy.End = Aabb.Component(proxy.Swept.Max, _axis);
            _triggerKeys[i] = proxy.Key;
            _longestTrigger = MathF.Max(_longestTrigger, proxy.End - proxy.Key);
        }

        Array.Sort(_triggerKeys, _triggers, 0, _triggerCount);
    }

    /// <summary>The first sorted trigger whose start is at or after <paramref name="key"/>.</summary>
    private int FirstTriggerFrom(float key)
    {
        int low = 0, high = _triggerCount;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (_triggerKeys[middle] < key)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
