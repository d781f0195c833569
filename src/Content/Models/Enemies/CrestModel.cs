/*
 * Turns an EnemyCrest value into one coloured mesh with a shadow mesh attached. Build hands a
 * fresh MeshBuilder to the helper its switch picks, and the helpers only append tinted parts to
 * it, so they can be combined: the Viking helmet is Helmet followed by Horns. Positions are in the
 * blob's own space, Y up. Cylinders and cones stand on their origin, so the height given for one
 * is its foot, while a ball's is its centre.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Enemies;

/// <summary>
/// What each tier wears on top of its blob, in its own colours; sized for a blob a unit wide. Parts are as coarse
/// as a blob a few dozen pixels wide allows, and the halves hidden in the body are left out.
/// </summary>
public static class CrestModel
{
    private static readonly Color Ivory = Color.Hex("#FFF4DA");
    private static readonly Color Steel = Color.Hex("#9AA6BC");
    private static readonly Color SteelDark = Color.Hex("#5F6B84");
    private static readonly Color Gold = Color.Hex("#FFCB3D");
    private static readonly Color GoldDark = Color.Hex("#E09A1E");
    private static readonly Color Ruby = Color.Hex("#FF3B5C");
    private static readonly Color Leaf = Color.Hex("#3FAE3A");

    /// <summary>
    /// A value with no case appends nothing, yet the empty mesh is still named and given a shadow,
    /// so a new crest needs its own case here.
    /// </summary>
    public static Mesh Build(EnemyCrest crest)
    {
        var builder = new MeshBuilder();
        switch (crest)
        {
            case EnemyCrest.Sprout:
                Sprout(builder);
                break;
            case EnemyCrest.Horns:
                Horns(builder, Ivory, length: 0.26f, radius: 0.07f, spread: 0.19f, tilt: 0.45f);
                break;
            case EnemyCrest.Helmet:
                Helmet(builder, Steel, SteelDark);
                builder.Append(Parts.Cone(0.045f, 0.22f, 5), Parts.At(new Vector3(0f, 0.96f, 0f)), SteelDark);
                break;
            case EnemyCrest.Mohawk:
                Mohawk(builder);
                break;
            case EnemyCrest.VikingHelmet:
                Helmet(builder, Steel, Gold);
                // The horns' feet, 0.33 out and 0.74 up, lie inside the dome (radius 0.37) and
                // just above the band's top at 0.72, so no gap shows where they leave the helmet.
                Horns(builder, Ivory, length: 0.36f, radius: 0.085f, spread: 0.33f, tilt: 0.95f, height: 0.74f);
                break;
            case EnemyCrest.DevilHorns:
                DevilHorns(builder);
                break;
            case EnemyCrest.Crown:
                Crown(builder);
                break;
        }

        var mesh = builder.ToMesh($"Crest{crest}");
        // A crest's shadow is a few pixels on the blob's own: a diamond of its size casts it as well.
        mesh.ShadowMesh = Shapes.StandIn(mesh, $"Crest{crest}Shadow");
        return mesh;
    }

    private static void Sprout(MeshBuilder builder)
    {
        builder.Append(Parts.Cylinder(0.025f, 0.16f, 3), Parts.At(new Vector3(0f, 0.86f, 0f)), Leaf);
        var leaf = Parts.Ball(0.1f, 4, 2);
        // The ball is flattened to a leaf 0.11 long each way from its centre. Turning it about Z
        // drops its outer end and brings the inner end over the stem, whose top is at 1.02; the
        // other leaf turns the opposite way.
        builder.Append(leaf, Parts.At(new Vector3(-0.09f, 1.03f, 0f), new Vector3(1.1f, 0.35f, 0.6f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f)), Leaf);
        builder.Append(leaf, Parts.At(new Vector3(0.09f, 1.05f, 0f), new Vector3(1.1f, 0.35f, 0.6f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.5f)), Color.Hex("#5CCB47"));
    }

    private static void Horns(MeshBuilder builder, Color color, float length, float radius, float spread, float tilt, float height = 0.8f, float lean = 0f)
    {
        var cone = Parts.Cone(radius, length, 6);
        foreach (var side in new[] { -1f, 1f })
        {
            // A negative turn about Z swings +Y towards +X, so multiplying by side tips both horns
            // outwards. The right-hand quaternion acts first: lean is applied before tilt.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * tilt) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
            builder.Append(cone, Parts.At(new Vector3(side * spread, height, 0.02f), turn), color);
        }
    }

    /// <summary>Two curved horns, each a stack of narrowing cones bending outwards and up.</summary>
    private static void DevilHorns(MeshBuilder builder)
    {
        var horn = Color.Hex("#2A0C14");
        var tip = Color.Hex("#FFE1A8");
        foreach (var side in new[] { -1f, 1f })
        {
            var at = new Vector3(side * 0.2f, 0.8f, 0.04f);
            var angle = 0.95f;
            for (var i = 0; i < 3; i++)
            {
                // Radii run 0.1, 0.072, 0.044. Each cylinder's top is 0.028 narrower than its
                // foot, which is just the next segment's radius, so change both uses of 0.028
                // together.
                var radius = 0.1f - i * 0.028f;
                var length = 0.14f;
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * angle);
                var segment = i == 2 ? Parts.Cone(radius, length + 0.05f, 6) : Parts.Cylinder(radius, length, 6, topRadius: radius - 0.028f);
                builder.Append(segment, Parts.At(at, turn), i == 2 ? tip : horn);
                // Moves the foot of the next segment along this one's axis, so it must come before
                // the angle changes. Stepping only 0.92 of the length sinks each joint by about
                // 0.011 and hides the crack at the bend.
                at += Vector3.Transform(new Vector3(0f, length * 0.92f, 0f), turn);
                // The lean from upright goes 0.95, 0.45, -0.05 radians: well outwards at first,
                // almost straight up at the tip.
                angle -= 0.5f;
            }
        }
    }

    private static void Helmet(MeshBuilder builder, Color dome, Color band)
    {
        // Only the top half of the dome clears the body.
        var up = Matrix4x4.CreateRotationX(-MathF.PI / 2f);
        // The turn takes the dome's +Z axis to +Y, and the scale comes after it, so the 0.72
        // squashes height and not depth. A unit dome then tops out at 0.7 + 0.266 = 0.966, just
        // over the foot of the plain helmet's spike at 0.96.
        Shapes.AddDome(builder, 8, 2, up * Matrix4x4.CreateScale(0.37f, 0.37f * 0.72f, 0.37f) * Matrix4x4.CreateTranslation(0f, 0.7f, -0.01f), dome);
        builder.Append(Parts.Cylinder(0.395f, 0.06f, 8), Parts.At(new Vector3(0f, 0.66f, -0.01f)), band);
    }

    private static void Mohawk(MeshBuilder builder)
    {
        var spike = Parts.Cone(0.075f, 0.26f, 6);
        var colors = new[] { Color.Hex("#FFE14D"), Color.Hex("#FF9F2E"), Color.Hex("#FFE14D"), Color.Hex("#FF9F2E") };
        for (var i = 0; i < 4; i++)
        {
            var z = 0.2f - i * 0.14f;
            // Follows the curve of the head, highest near z = 0.02: for z of 0.2, 0.06, -0.08 and
            // -0.22, y is 0.801, 0.878, 0.845 and 0.768. The spikes are then sunk by 0.04 to hide
            // their bases.
            var y = 0.9f - MathF.Abs(z - 0.02f) * 0.55f;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f - z * 1.1f);
            builder.Append(spike, Parts.At(new Vector3(0f, y - 0.04f, z), turn), colors[i]);
        }
    }

    private static void Crown(MeshBuilder builder)
    {
        builder.Append(Parts.Cylinder(0.25f, 0.12f, 8, topRadius: 0.27f), Parts.At(new Vector3(0f, 0.84f, 0f)), Gold);
        var point = Parts.Cone(0.07f, 0.16f, 5);
        var gem = Parts.Ball(0.045f, 4, 3);
        for (var i = 0; i < 5; i++)
        {
            // The quarter turn puts the first point at +Z.
            var angle = MathF.Tau * i / 5f + MathF.PI / 2f;
            var rim = new Vector3(MathF.Cos(angle) * 0.24f, 0.95f, MathF.Sin(angle) * 0.24f);
            builder.Append(point, Parts.At(rim), GoldDark);
            // At height 0.9 the band's radius is 0.26 and the gem's centre is at 0.24 * 1.08 =
            // 0.259, so about half of each gem stands out of the gold.
            builder.Append(gem, Parts.At(new Vector3(rim.X * 1.08f, 0.9f, rim.Z * 1.08f)), i % 2 == 0 ? Ruby : Color.Hex("#3FA7FF"));
        }
    }
}
