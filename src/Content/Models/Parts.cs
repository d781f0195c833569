using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models;

/// <summary>Small solid parts the traps and crests are made of, each its own mesh to append where it belongs.</summary>
public static class Parts
{
    /// <summary>A capped cylinder standing on the origin, <paramref name="height"/> tall, with hard rims.</summary>
    public static Mesh Cylinder(float radius, float height, int segments, float topRadius = float.NaN)
    {
        var top = float.IsNaN(topRadius) ? radius : topRadius;
        var builder = new MeshBuilder();
        var slope = (radius - top) / height;
        for (var i = 0; i <= segments; i++)
        {
            var angle = MathF.Tau * (i % segments) / segments;
            var (sin, cos) = MathF.SinCos(angle);
            var normal = Vector3.Normalize(new Vector3(cos, slope, sin));
            builder.AddVertex(new Vector3(cos * radius, 0f, sin * radius), normal);
            builder.AddVertex(new Vector3(cos * top, height, sin * top), normal);
        }

        for (var i = 0; i < segments; i++)
        {
            var a = i * 2;
            builder.AddQuad(a, a + 1, a + 3, a + 2);
        }

        AddCap(builder, top, height, segments, Vector3.UnitY);
        AddCap(builder, radius, 0f, segments, -Vector3.UnitY);
        return builder.ToMesh("Cylinder");
    }

    /// <summary>A cone on the origin pointing up, with smooth sides and a flat base.</summary>
    public static Mesh Cone(float radius, float height, int segments) => Cylinder(radius, height, segments, topRadius: 0.001f);

    /// <summary>A bevelled box centred on the origin.</summary>
    public static Mesh Block(Vector3 size, float bevel = 0.05f) => Primitives.RoundedBox(size, bevel, 1);

    /// <summary>A smooth ball.</summary>
    public static Mesh Ball(float radius, int segments = 10, int rings = 6) => Primitives.Sphere(radius, segments, rings);

    /// <summary>Places a part standing on Y so that it runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Matrix4x4 Between(Vector3 from, Vector3 to, float partHeight = 1f)
    {
        var along = to - from;
        var length = along.Length();
        var direction = along / length;
        var turn = TurnFromUp(direction);
        return Matrix4x4.CreateScale(1f, length / partHeight, 1f) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from);
    }

    /// <summary>The turn that takes +Y onto a direction.</summary>
    public static Quaternion TurnFromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    public static Matrix4x4 At(Vector3 position, Vector3 scale, Quaternion rotation) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Hazard stripes: a row of slanted bands of two colours along a box face, as thin boxes.</summary>
    public static void AddStripes(MeshBuilder builder, Vector3 centre, Vector3 size, int bands, Color a, Color b, Quaternion rotation)
    {
        var step = size.X / bands;
        for (var i = 0; i < bands; i++)
        {
            var x = -size.X / 2f + step * (i + 0.5f);
            var local = new Vector3(x, 0f, 0f);
            builder.Append(Block(new Vector3(step, size.Y, size.Z), 0.01f), At(centre + Vector3.Transform(local, rotation), rotation), i % 2 == 0 ? a : b);
        }
    }

    private static void AddCap(MeshBuilder builder, float radius, float y, int segments, Vector3 normal)
    {
        var centre = builder.AddVertex(new Vector3(0f, y, 0f), normal);
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            builder.AddVertex(new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius), normal);
        }

        for (var i = 0; i < segments; i++)
        {
            var a = centre + 1 + i;
            var b = centre + 1 + (i + 1) % segments;
            if (normal.Y > 0f)
            {
                builder.AddTriangle(centre, b, a);
            }
            else
            {
                builder.AddTriangle(centre, a, b);
            }
        }
    }
}
