namespace Coinmill.Engine;

public sealed partial class ContactSystem
{
    private int _step;

    /// <summary>How many narrow tests the last step made; a cheap gauge of how well the broad phase sorts things out.</summary>
    public int LastPairTests { get; private set; }

    public void Step()
    {
        // Exits owed since the last step (a collider switched off during an update, say) come first.
        Dispatch();
        _step++;
        LastPairTests = 0;
        BeginColliders();
        SortTriggers();
        FindPairs();
        ExitUnseenPairs();
        Dispatch();
    }

    /// <summary>Reads every collider's pose once and works out how its volume moved since the last step.</summary>
    private void BeginColliders()
    {
        _triggerCount = 0;
        _cachedCount = 0;
        for (var slot = 0; slot < _count; slot++)
        {
            var collider = _owners[slot];
            ref var motion = ref _motions[slot];
            ref var proxy = ref _proxies[slot];
            var node = collider.Node;
            var now = Pose.Of(node);
            var previous = motion.To;
            var fresh = collider._fresh;
            if (fresh)
            {
                collider._fresh = false;
                previous = now;
            }

            motion.Set(previous, now);
            proxy.Trigger = collider.IsTrigger;
            proxy.Body = collider._hasBody;
            proxy.Layer = node.Layer & 31;
            proxy.LayerBit = 1u << proxy.Layer;
            ref var shape = ref _shapes[slot];
            var sameShape = proxy.ShapeVersion == collider._shapeVersion;
            if (fresh || !motion.IsPureSlide || !sameShape)
            {
                // Last step's volume, if it was built at this step's start pose, is where a turn sweeps from.
                var end = collider.ShapeAt(now);
                Sweep(collider, ref motion, ref proxy, end, shape, startBuilt: sameShape && proxy.ShapeBuilt && !fresh);
                shape = end;
                proxy.ShapeVersion = collider._shapeVersion;
                proxy.ShapeBuilt = true;
            }
            else
            {
                if (motion.Slides)
                {
                    // Same rotation, scale and shape: last step's volume, moved along.
                    shape.Shift(motion.Slide);
                    proxy.ShapeBuilt = false;
                }

                Sweep(collider, ref motion, ref proxy, shape, shape, startBuilt: false);
            }

            proxy.Cache = -1;
            if (proxy.Trigger)
            {
                if (!motion.IsPureSlide)
                {
                    proxy.Cache = ReserveCache();
                }

                if (_triggerCount == _triggers.Length)
                {
                    Array.Resize(ref _triggers, _triggerCount * 2);
                    Array.Resize(ref _triggerKeys, _triggerCount * 2);
                }

                _triggers[_triggerCount++] = slot;
            }
        }
    }

    /// <summary>
    /// The box the volume fills over the step, and how far any of its points travelled. A turn starts from
    /// <paramref name="previous"/> when <paramref name="startBuilt"/> says it was built at the step's start pose.
    /// </summary>
    private static void Sweep(Collider collider, ref Motion motion, ref Proxy proxy, in WorldShape end, in WorldShape previous, bool startBuilt)
    {
        var endBounds = end.Bounds;
        proxy.Thickness = end.Thickness;
        if (motion.IsStill)
        {
            proxy.Swept = endBounds;
            proxy.Travel = 0f;
            return;
        }

        if (motion.IsPureSlide)
        {
            proxy.Swept = endBounds.Union(new Aabb(endBounds.Min - motion.Slide, endBounds.Max - motion.Slide));
            proxy.Travel = motion.Slide.Length();
            return;
        }

        var start = startBuilt ? previous : collider.ShapeAt(motion.From);
        var swept = start.Bounds.Union(endBounds);
        var startReach = start.Reach;
        var endReach = end.Reach;
        var reach = MathF.Max(startReach, endReach);
        var growth = MathF.Abs(endReach - startReach);
        if (!motion.Turns)
        {
            proxy.Swept = swept;
            proxy.Travel = motion.Slide.Length() + growth;
            return;
        }

        // A turn is sampled every sixteenth of a circle; between samples a point strays from the chord by at most
        // its distance from the axis times (1 - cos(half the step)).
        var arm = motion.ReachOf(start.Center) + reach;
        var samples = Math.Clamp((int)MathF.Ceiling(motion.Angle / (MathF.PI / 8f)), 1, 8);
        for (var i = 1; i < samples; i++)
        {
            swept = swept.Union(collider.ShapeAt(motion.At(i / (float)samples)).Bounds);
        }

        proxy.Swept = swept.Grown(arm * (1f - MathF.Cos(motion.Angle / (2f * samples))) + 1e-4f);
        proxy.Travel = motion.Angle * arm + motion.Slide.Length() + growth;
    }
}
