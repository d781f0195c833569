/*
 * Builds a gear by appending a disc, a ring of teeth, a hub and four round bosses to one
 * MeshBuilder, which becomes the mesh at the end. The teeth share one block mesh and differ in
 * transform alone.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A toothed cog lying in the XZ plane, centred on the origin, with a hub; turns about Y.</summary>
public static class GearModel
{
    public static Mesh Build(float radius, int teeth, Color metal, Color hub)
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Cylinder(radius, 0.3f, teeth * 2), Matrix4x4.Identity, metal);
        var tooth = Parts.Block(new Vector3(0.36f, 0.3f, 0.32f), 0.04f);
        for (var i = 0; i < teeth; i++)
        {
            var angle = MathF.Tau * i / teeth;
            var at = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (radius + 0.12f) + new Vector3(0f, 0.15f, 0f);
            // Turning comes before moving, so the block spins about its own centre, and the minus
            // sign points its X side outward. With 4 teeth, tooth 1 has angle π/2, sits on +Z and
            // faces +Z.
            builder.Append(tooth, Matrix4x4.CreateRotationY(-angle) * Matrix4x4.CreateTranslation(at), metal);
        }

        builder.Append(Parts.Cylinder(radius * 0.35f, 0.42f, 10), Matrix4x4.Identity, hub);
        for (var i = 0; i < 4; i++)
        {
            var angle = MathF.Tau * i / 4f + MathF.PI / 4f;
            var at = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius * 0.66f;
            builder.Append(Parts.Cylinder(radius * 0.14f, 0.32f, 8), Matrix4x4.CreateTranslation(at), hub);
        }

        return builder.ToMesh("Gear");
    }
}
