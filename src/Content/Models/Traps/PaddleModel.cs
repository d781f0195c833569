/*
 * Assembles the two meshes of the paddle trap from primitive shapes. Each method fills its own
 * MeshBuilder and shares no state, so the post can stand still while the board turns about the Y
 * axis through its origin.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Traps;

/// <summary>A sweeping paddle: a post at the kerb with a long board that swings across the track like a wiper.</summary>
public static class PaddleModel
{
    public const float BoardHeight = 0.42f;

    public static Mesh Post()
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Cylinder(0.45f, 0.2f, 12, topRadius: 0.38f), Matrix4x4.Identity, TrapPalette.Stone);
        builder.Append(Parts.Cylinder(0.17f, 0.9f, 10), Parts.At(new Vector3(0f, 0.2f, 0f)), TrapPalette.Iron);
        builder.Append(Parts.Ball(0.22f, 10, 6), Parts.At(new Vector3(0f, 1.1f, 0f)), TrapPalette.Teal);
        return builder.ToMesh("PaddlePost");
    }

    /// <summary>The board along +Z from the pivot at the origin.</summary>
    public static Mesh Board(float length)
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Cylinder(0.26f, 0.5f, 12), Parts.At(new Vector3(0f, -0.25f, 0f)), TrapPalette.Teal);
        builder.Append(Parts.Block(new Vector3(0.16f, 0.12f, length), 0.04f), Parts.At(new Vector3(0f, 0.18f, length / 2f)), TrapPalette.Iron);
        // The panel starts clear of the hub and stops short of the rail's tip: with length 4 it is
        // 3.5 long, centred at z = 2.2, so it runs from 0.45 to 3.95.
        builder.Append(Parts.Block(new Vector3(0.14f, 0.55f, length - 0.5f), 0.06f), Parts.At(new Vector3(0f, -0.1f, length / 2f + 0.2f)), TrapPalette.Teal);
        // The quarter turn about Y lays the stripes' width along Z; x = 0.08 puts them just proud
        // of the panel's 0.07 half thickness. Length must exceed 0.7 to keep that width positive.
        Parts.AddStripes(builder, new Vector3(0.08f, -0.1f, length / 2f + 0.2f), new Vector3(length - 0.7f, 0.3f, 0.02f), 7, TrapPalette.Hazard, TrapPalette.HazardDark, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f));
        Parts.AddStripes(builder, new Vector3(-0.08f, -0.1f, length / 2f + 0.2f), new Vector3(length - 0.7f, 0.3f, 0.02f), 7, TrapPalette.Hazard, TrapPalette.HazardDark, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f));
        return builder.ToMesh("PaddleBoard");
    }
}
