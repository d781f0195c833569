using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Traps;

/// <summary>
/// A spinning arm: a crane beside the track holds a rotor over its middle, and the rotor swings one long arm
/// with a hanging paddle round and round above the ground. The blobs walk under the rotor.
/// </summary>
public static class SpinnerModel
{
    public const float BoomHeight = 3.1f;
    public const float RotorHeight = 1.75f;

    /// <summary>The crane: a post at <paramref name="post"/> and a boom over to the origin, where the axle comes down.</summary>
    public static Mesh Crane(Vector3 post)
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Cylinder(0.6f, 0.28f, 14, topRadius: 0.5f), Parts.At(post), TrapPalette.Stone);
        builder.Append(Parts.Block(new Vector3(0.38f, BoomHeight + 0.2f, 0.38f)), Parts.At(post + new Vector3(0f, (BoomHeight + 0.2f) / 2f, 0f)), TrapPalette.Blue);
        var boom = new Vector3(0f, BoomHeight, 0f);
        var length = MathF.Abs(post.X) + 0.45f;
        builder.Append(Parts.Block(new Vector3(length, 0.32f, 0.34f)), Parts.At(boom + new Vector3(post.X / 2f - MathF.Sign(post.X) * 0.2f, 0f, 0f)), TrapPalette.Blue);
        Parts.AddStripes(builder, boom + new Vector3(post.X / 2f, 0.17f, 0f), new Vector3(length - 0.3f, 0.02f, 0.3f), 8, TrapPalette.Hazard, TrapPalette.HazardDark, Quaternion.Identity);
        builder.Append(Parts.Cylinder(0.22f, 0.3f, 10), Parts.At(boom - new Vector3(0f, 0.45f, 0f)), TrapPalette.Iron);
        return builder.ToMesh("SpinnerCrane");
    }

    /// <summary>The rotor at the origin with the axle up to the boom, the arm along +X and its paddle hanging at the end.</summary>
    public static Mesh Rotor(float reach)
    {
        var builder = new MeshBuilder();
        builder.Append(Parts.Cylinder(0.09f, BoomHeight - RotorHeight - 0.3f, 8), Matrix4x4.Identity, TrapPalette.SteelDark);
        builder.Append(Parts.Cylinder(0.3f, 0.26f, 12), Parts.At(new Vector3(0f, -0.13f, 0f)), TrapPalette.Hazard);
        builder.Append(Parts.Block(new Vector3(reach + 0.2f, 0.2f, 0.2f), 0.05f), Parts.At(new Vector3(reach / 2f, 0f, 0f)), TrapPalette.SteelDark);
        builder.Append(Parts.Ball(0.28f, 10, 6), Parts.At(new Vector3(-0.75f, 0f, 0f)), TrapPalette.Iron);
        builder.Append(Parts.Block(new Vector3(0.55f, 0.2f, 0.2f), 0.05f), Parts.At(new Vector3(-0.4f, 0f, 0f)), TrapPalette.SteelDark);
        var paddle = PaddleSize(reach);
        var centre = PaddleCentre(reach);
        builder.Append(Parts.Block(paddle, 0.07f), Parts.At(centre), TrapPalette.Blue);
        foreach (var face in new[] { -1f, 1f })
        {
            Parts.AddStripes(builder, centre + new Vector3(0f, 0f, face * (paddle.Z / 2f + 0.01f)), new Vector3(paddle.X - 0.1f, paddle.Y - 0.3f, 0.02f), 4, TrapPalette.Hazard, TrapPalette.Blue, Quaternion.Identity);
        }

        builder.Append(Parts.Block(new Vector3(0.14f, RotorHeight - centre.Y - paddle.Y / 2f + 0.2f, 0.14f)), Parts.At(new Vector3(centre.X, -(RotorHeight - centre.Y - paddle.Y / 2f) / 2f, 0f)), TrapPalette.Iron);
        return builder.ToMesh("SpinnerRotor");
    }

    /// <summary>The hanging paddle in rotor space: from a little past halfway out to the end, low over the ground.</summary>
    public static Vector3 PaddleCentre(float reach) => new(reach * 0.72f, 0.62f - RotorHeight, 0f);

    public static Vector3 PaddleSize(float reach) => new(reach * 0.56f, 0.9f, 0.24f);
}
