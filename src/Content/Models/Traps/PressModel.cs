using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Traps;

/// <summary>Two heavy presses side by side over the track, hanging from a gantry and stamping together.</summary>
public static class PressModel
{
    public const float GantryHeight = 3.1f;

    public static Mesh Gantry(float postX)
    {
        var builder = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Append(Parts.Block(new Vector3(0.6f, 0.2f, 1.3f)), Parts.At(new Vector3(side * postX, 0.1f, 0f)), TrapPalette.Iron);
            foreach (var z in new[] { -0.45f, 0.45f })
            {
                builder.Append(Parts.Block(new Vector3(0.22f, GantryHeight, 0.22f)), Parts.At(new Vector3(side * postX, GantryHeight / 2f, z)), TrapPalette.SteelDark);
            }
        }

        builder.Append(Parts.Block(new Vector3(postX * 2f + 0.5f, 0.45f, 1.3f)), Parts.At(new Vector3(0f, GantryHeight + 0.2f, 0f)), TrapPalette.Hazard);
        Parts.AddStripes(builder, new Vector3(0f, GantryHeight + 0.2f, -0.66f), new Vector3(postX * 2f + 0.3f, 0.3f, 0.02f), 14, TrapPalette.Hazard, TrapPalette.HazardDark, Quaternion.Identity);
        return builder.ToMesh("PressGantry");
    }

    /// <summary>The size of one of the two heads over a track of the given width.</summary>
    public static Vector3 HeadFor(float trackWidth) => new(trackWidth / 2f - 0.08f, 0.55f, 1.2f);

    /// <summary>One head with its piston rod going up into the gantry; its origin is the middle of the head.</summary>
    public static Mesh Press(Vector3 head)
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Block(head, 0.08f), Matrix4x4.Identity, TrapPalette.Steel);
        builder.Append(Parts.Block(new Vector3(head.X + 0.08f, 0.12f, head.Z + 0.08f), 0.03f), Parts.At(new Vector3(0f, -head.Y / 2f + 0.06f, 0f)), TrapPalette.Iron);
        Parts.AddStripes(builder, new Vector3(0f, 0.06f, -head.Z / 2f - 0.01f), new Vector3(head.X - 0.1f, 0.22f, 0.02f), 6, TrapPalette.Hazard, TrapPalette.HazardDark, Quaternion.Identity);
        builder.Append(Parts.Cylinder(0.17f, 2.2f, 10), Parts.At(new Vector3(0f, head.Y / 2f, 0f)), TrapPalette.SteelDark);
        builder.Append(Parts.Cylinder(0.26f, 0.14f, 10), Parts.At(new Vector3(0f, head.Y / 2f, 0f)), TrapPalette.Iron);
        return builder.ToMesh("PressHead");
    }
}
