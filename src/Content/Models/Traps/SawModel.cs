using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Traps;

/// <summary>
/// A circular saw that slides across the track on an overhead rail. Trap space: +Z along the track, +X to its
/// right, the origin on the centreline.
/// </summary>
public static class SawModel
{
    public const float RailHeight = 2.15f;
    public const float BladeRadius = 0.86f;
    public const float BladeHeight = 0.72f;

    /// <summary>The posts, the rail and the slot the blade runs in.</summary>
    public static Mesh Frame(float postX)
    {
        var builder = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Append(Parts.Block(new Vector3(0.5f, 0.16f, 0.6f)), Parts.At(new Vector3(side * postX, 0.08f, 0f)), TrapPalette.Iron);
            builder.Append(Parts.Block(new Vector3(0.36f, RailHeight + 0.2f, 0.36f)), Parts.At(new Vector3(side * postX, (RailHeight + 0.2f) / 2f, 0f)), TrapPalette.Danger);
        }

        builder.Append(Parts.Block(new Vector3(postX * 2f + 0.5f, 0.28f, 0.4f)), Parts.At(new Vector3(0f, RailHeight + 0.1f, 0f)), TrapPalette.SteelDark);
        Parts.AddStripes(builder, new Vector3(0f, RailHeight + 0.1f, -0.21f), new Vector3(postX * 2f, 0.22f, 0.02f), 12, TrapPalette.Hazard, TrapPalette.HazardDark, Quaternion.Identity);
        builder.Append(Parts.Block(new Vector3(postX * 2f - 0.4f, 0.03f, 0.26f), 0.01f), Parts.At(new Vector3(0f, 0.035f, 0f)), TrapPalette.Slot);
        return builder.ToMesh("SawFrame");
    }

    /// <summary>The carriage under the rail with its arm down to the blade's axle; the blade turns on its own.</summary>
    public static Mesh Carriage()
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Block(new Vector3(0.75f, 0.4f, 0.6f)), Parts.At(new Vector3(0f, RailHeight - 0.12f, 0f)), TrapPalette.Hazard);
        builder.Append(Parts.Block(new Vector3(0.2f, RailHeight - BladeHeight - 0.1f, 0.2f)), Parts.At(new Vector3(0f, (RailHeight + BladeHeight) / 2f - 0.1f, -0.12f)), TrapPalette.Iron);
        builder.Append(Parts.Cylinder(0.09f, 0.36f, 8), Parts.At(new Vector3(0f, BladeHeight, -0.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)), TrapPalette.Iron);
        return builder.ToMesh("SawCarriage");
    }

    /// <summary>The blade, in the XY plane round its own centre: a steel disc with teeth and a red hub.</summary>
    public static Mesh Blade()
    {
        var builder = new MeshBuilder();
        const int Teeth = 22;
        var flat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        builder.Append(Parts.Cylinder(BladeRadius - 0.08f, 0.06f, 24), Parts.At(new Vector3(0f, 0f, 0.03f), flat), TrapPalette.Steel);
        builder.Append(Parts.Cylinder(0.28f, 0.14f, 12), Parts.At(new Vector3(0f, 0f, 0.07f), flat), TrapPalette.Danger);
        for (var i = 0; i < Teeth; i++)
        {
            var angle = MathF.Tau * i / Teeth;
            var (sin, cos) = MathF.SinCos(angle);
            var tooth = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - MathF.PI / 2f - 0.35f);
            builder.Append(Parts.Cone(0.09f, 0.2f, 4), Parts.At(new Vector3(cos, sin, 0f) * (BladeRadius - 0.1f), new Vector3(1f, 1f, 0.4f), tooth), TrapPalette.SteelDark);
        }

        return builder.ToMesh("SawBlade");
    }
}
