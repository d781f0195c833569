namespace Coinmill.Engine.Navigation;

// Shared paths: a crowd spawned at one point and sent to one end walks one path, made once and kept
// warm in the cache. Paths no one holds go back to a pool, so re-routing allocates nothing.
public sealed partial class NavCrowd
{
    private const int CachedRoutes = 8;

    private readonly NavPath?[] _routes = new NavPath?[CachedRoutes];
    private NavPath[] _spare = new NavPath[16];
    private int _spareCount;
    private int _nextRoute;

    /// <summary>A path for the request, from the cache or made now; the caller holds it.</summary>
    private NavPath FindRoute(NavRouteKey key, int startTriangle, int goalTriangle)
    {
        foreach (var cached in _routes)
        {
            if (cached is not null && cached.Key == key)
            {
                cached.Holders++;
                return cached;
            }
        }

        var path = _spareCount > 0 ? _spare[--_spareCount] : new NavPath();
        _mesh!.CalculatePath(key.Start, startTriangle, key.Goal, goalTriangle, key.Clearance, path);
        path.Key = key;
        path.Holders = 2; // the caller and the cache
        var slot = _nextRoute;
        _nextRoute = (slot + 1) % CachedRoutes;
        Release(_routes[slot]);
        _routes[slot] = path;
        return path;
    }

    /// <summary>Lets go of a path; the last holder returns it to the pool.</summary>
    internal void Release(NavPath? path)
    {
        if (path is null || ReferenceEquals(path, NavPath.Empty) || --path.Holders > 0)
        {
            return;
        }

        path.Clear();
        if (_spareCount == _spare.Length)
        {
            Array.Resize(ref _spare, _spareCount * 2);
        }

        _spare[_spareCount++] = path;
    }

    private void ClearRoutes()
    {
        for (var i = 0; i < _routes.Length; i++)
        {
            Release(_routes[i]);
            _routes[i] = null;
        }
    }
}
