using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>A named shape the mesh can lean towards: one offset per vertex, reached at weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Deltas);
