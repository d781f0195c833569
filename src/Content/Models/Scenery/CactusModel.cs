/*
 * Appends a cactus to the caller's builder, so many can share one mesh. Parts are laid out at unit
 * scale with the foot at the origin, and each part's own matrix is multiplied by the same place
 * matrix last.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A saguaro: a rounded trunk with one or two bent arms, and a pink flower on top.</summary>
public static class CactusModel
{
    private static readonly Color Green = Color.Hex("#3E9B5A");
    private static readonly Color Flower = Color.Hex("#FF6FA5");

    public static void Add(MeshBuilder builder, Vector3 at, float scale, float turn, bool twoArms)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at);
        var stem = Parts.Cylinder(0.28f, 1.7f, 8);
        var tip = Primitives.Sphere(0.28f, 8, 4);
        builder.Append(stem, place, Green);
        // Centred on the trunk's top rim with the same radius, so its upper half rounds the trunk
        // off.
        builder.Append(tip, Matrix4x4.CreateTranslation(0f, 1.7f, 0f) * place, Green);
        builder.Append(Primitives.Sphere(0.1f, 5, 3), Matrix4x4.CreateTranslation(0f, 2f, 0f) * place, Flower);
        AddArm(builder, place, 1f, 0.75f);
        if (twoArms)
        {
            AddArm(builder, place, -1f, 1.05f);
        }
    }

    private static void AddArm(MeshBuilder builder, Matrix4x4 place, float side, float height)
    {
        var arm = Parts.Cylinder(0.17f, 0.5f, 6);
        // Lays the cylinder along X from 0.2, inside the trunk, to 0.7, inside the upright piece
        // centred at 0.62.
        builder.Append(arm, Matrix4x4.CreateRotationZ(-side * MathF.PI / 2f) * Matrix4x4.CreateTranslation(0.2f * side, height, 0f) * place, Green);
        builder.Append(arm, Matrix4x4.CreateScale(1f, 1.2f, 1f) * Matrix4x4.CreateTranslation(0.62f * side, height, 0f) * place, Green);
        // The upright is 0.5 stretched by 1.2, so it ends 0.6 above height, where this ball caps
        // it.
        builder.Append(Primitives.Sphere(0.17f, 6, 3), Matrix4x4.CreateTranslation(0.62f * side, height + 0.6f, 0f) * place, Green);
    }
}
