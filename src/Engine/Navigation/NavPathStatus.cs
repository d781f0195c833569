namespace Coinmill.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>No path has been computed.</summary>
    None,

    /// <summary>The path ends at the requested point (clamped to the mesh).</summary>
    Complete,

    /// <summary>The requested point cannot be reached; the path ends at the closest reachable point.</summary>
    Partial,
}
