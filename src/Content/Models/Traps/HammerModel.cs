using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Traps;

/// <summary>A giant mallet on a bracket beside the track, lifted and slammed down across it.</summary>
public static class HammerModel
{
    public const float PivotHeight = 0.7f;
    public const float HeadRadius = 0.46f;

    /// <summary>The bracket with its axle along Z, its foot at the origin.</summary>
    public static Mesh Bracket()
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Block(new Vector3(0.9f, 0.24f, 1.2f)), Parts.At(new Vector3(0f, 0.12f, 0f)), TrapPalette.Stone);
        foreach (var z in new[] { -0.34f, 0.34f })
        {
            builder.Append(Parts.Block(new Vector3(0.34f, PivotHeight + 0.2f, 0.14f)), Parts.At(new Vector3(0f, (PivotHeight + 0.2f) / 2f + 0.1f, z)), TrapPalette.Iron);
        }

        builder.Append(Parts.Cylinder(0.1f, 0.9f, 8), Parts.At(new Vector3(0f, PivotHeight, -0.45f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)), TrapPalette.SteelDark);
        return builder.ToMesh("HammerBracket");
    }

    /// <summary>The handle along -X from the pivot at the origin, with the head at <paramref name="reach"/>.</summary>
    public static Mesh Mallet(float reach)
    {
        var builder = new MeshBuilder();
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        builder.Append(Parts.Cylinder(0.11f, reach + 0.2f, 8), Parts.At(new Vector3(0.15f, 0f, 0f), along), TrapPalette.Wood);
        var head = new Vector3(-reach, 0f, 0f);
        var barrel = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        builder.Append(Parts.Cylinder(HeadRadius, 1.2f, 14), Parts.At(head + new Vector3(0f, 0f, -0.6f), barrel), TrapPalette.Danger);
        foreach (var z in new[] { -0.62f, 0.5f })
        {
            builder.Append(Parts.Cylinder(HeadRadius + 0.05f, 0.12f, 14), Parts.At(head + new Vector3(0f, 0f, z), barrel), TrapPalette.Iron);
        }

        return builder.ToMesh("HammerMallet");
    }
}
