/*
 * Appends one tree to a mesh the caller is building: a lathed trunk, then one ball mesh reused at
 * three sizes and offsets for the leaves. A shared placement scales, turns and moves all of it.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A round toy tree: a short tapered trunk under three soft leaf balls.</summary>
public static class TreeModel
{
    /// <summary>
    /// Points are (radius, height) from the top down, the order Shapes.AddLathe needs for outward
    /// faces. The zero radii at both ends close the trunk with flat caps.
    /// </summary>
    private static readonly Vector2[] Trunk = [new(0f, 1.1f), new(0.12f, 1.1f), new(0.16f, 0.3f), new(0.24f, 0f), new(0f, 0f)];

    public static void Add(MeshBuilder builder, Vector3 at, float scale, float turn)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at);
        Shapes.AddLathe(builder, Trunk, 6, WorldPalette.Bark, place);
        var ball = Primitives.Sphere(0.5f, 9, 6);
        builder.Append(ball, Matrix4x4.CreateScale(1.5f, 1.3f, 1.5f) * Matrix4x4.CreateTranslation(0f, 1.55f, 0f) * place, WorldPalette.Leaf);
        builder.Append(ball, Matrix4x4.CreateScale(1.0f) * Matrix4x4.CreateTranslation(0.42f, 1.95f, 0.1f) * place, WorldPalette.LeafLight);
        builder.Append(ball, Matrix4x4.CreateScale(0.9f) * Matrix4x4.CreateTranslation(-0.35f, 2.05f, -0.15f) * place, WorldPalette.LeafLight);
    }
}
