using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>The result of a query on a <see cref="NavMesh"/>.</summary>
public struct NavMeshHit
{
    /// <summary>The point found on the mesh (y is the mesh height there).</summary>
    public Vector3 Position;

    /// <summary>Distance from the query point (or ray start) to <see cref="Position"/>, in units.</summary>
    public float Distance;

    /// <summary>Index of the triangle holding <see cref="Position"/>, or -1.</summary>
    public int Triangle;

    /// <summary>For a ray that met the border: the border's inward normal (y = 0); otherwise zero.</summary>
    public Vector3 Normal;

    /// <summary>True when the query found a point (sample) or met the border (ray).</summary>
    public bool Hit;
}
