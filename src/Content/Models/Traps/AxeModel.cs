/*
 * Builds a swinging axe as two meshes: a fixed frame standing on the ground, and a pendulum whose
 * origin is its pivot, so that rotating it about Z swings it. The caller joins them by placing the
 * pendulum at PivotHeight. Pendulum hangs the rod and head below the origin and calls AddBlade
 * once per side to mirror the crescent.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Traps;

/// <summary>A pendulum axe: a wooden gallows across the track and a double blade swinging under it.</summary>
public static class AxeModel
{
    public const float PivotHeight = 3.35f;
    public const float RodLength = 2.7f;

    public static Mesh Gallows(float postX)
    {
        var builder = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            // Posts are centred blocks, so raising them by half their 3.6 height puts their feet
            // on the ground.
            builder.Append(Parts.Block(new Vector3(0.3f, PivotHeight + 0.25f, 0.3f)), Parts.At(new Vector3(side * postX, (PivotHeight + 0.25f) / 2f, 0f)), TrapPalette.Wood);
            builder.Append(Parts.Block(new Vector3(0.14f, 1.1f, 0.14f)), Parts.Between(new Vector3(side * postX, 0f, -0.7f), new Vector3(side * postX, 1f, -0.05f), 1.1f) * Matrix4x4.CreateTranslation(0f, 0.5f, 0f), TrapPalette.WoodDark);
            builder.Append(Parts.Block(new Vector3(0.14f, 1.1f, 0.14f)), Parts.Between(new Vector3(side * postX, 0f, 0.7f), new Vector3(side * postX, 1f, 0.05f), 1.1f) * Matrix4x4.CreateTranslation(0f, 0.5f, 0f), TrapPalette.WoodDark);
        }

        builder.Append(Parts.Block(new Vector3(postX * 2f + 0.6f, 0.32f, 0.34f)), Parts.At(new Vector3(0f, PivotHeight + 0.1f, 0f)), TrapPalette.WoodDark);
        // The quarter turn lays the cylinder along Z; starting at -0.25 with length 0.5, it is
        // centred on the pivot.
        builder.Append(Parts.Cylinder(0.16f, 0.5f, 10), Parts.At(new Vector3(0f, PivotHeight, -0.25f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)), TrapPalette.Iron);
        return builder.ToMesh("AxeGallows");
    }

    /// <summary>The rod and the blade, hanging down from the pivot at the origin; the blade swings in the XY plane.</summary>
    public static Mesh Pendulum()
    {
        var builder = new MeshBuilder();
        // The cylinder grows upward from its base, so starting it at -RodLength makes it end
        // exactly at the pivot.
        builder.Append(Parts.Cylinder(0.07f, RodLength, 8), Parts.At(new Vector3(0f, -RodLength, 0f)), TrapPalette.Iron);
        var head = new Vector3(0f, -RodLength - 0.15f, 0f);
        builder.Append(Parts.Block(new Vector3(0.34f, 0.5f, 0.26f), 0.05f), Parts.At(head + new Vector3(0f, 0.1f, 0f)), TrapPalette.Iron);
        foreach (var side in new[] { -1f, 1f })
        {
            AddBlade(builder, head, side);
        }

        return builder.ToMesh("AxePendulum");
    }

    /// <summary>A crescent blade to one side of the head, flat in the XY plane with a bright edge.</summary>
    private static void AddBlade(MeshBuilder builder, Vector3 head, float side)
    {
        const int Steps = 8;
        for (var i = 0; i < Steps; i++)
        {
            // The parameter runs from -1 at the lower tip to 1 at the upper one. Each step ends on
            // the value where the next begins, so the strips meet without gaps.
            var a0 = -1f + 2f * i / Steps;
            var a1 = -1f + 2f * (i + 1) / Steps;
            Vector3 Inner(float a) => head + new Vector3(side * (0.14f + 0.1f * (1f - a * a)), a * 0.34f, 0f);
            // The outer curve bulges to 0.72 from the centre at a = 0 and draws in to about 0.53
            // at the tips, while its height spans 0.62 each way.
            Vector3 Outer(float a) => head + new Vector3(side * (0.38f + 0.34f * MathF.Cos(a * 1.1f)), a * 0.62f, 0f);
            var thick = new Vector3(0f, 0f, 0.05f);
            foreach (var face in new[] { 1f, -1f })
            {
                // Thickness tapers from 0.05 either side at the inner curve to 0.015 at the outer
                // one. Mirroring by side or face reverses the corner order, which AddQuadFacing
                // corrects from the facing given.
                Shapes.AddQuadFacing(builder, Inner(a0) + thick * face, Outer(a0) + thick * face * 0.3f, Outer(a1) + thick * face * 0.3f, Inner(a1) + thick * face, Vector3.UnitZ * face, TrapPalette.Steel);
            }

            // This strip closes the 0.03 gap left between the two faces along the outer curve.
            Shapes.AddQuadFacing(builder, Outer(a0) + thick * 0.3f, Outer(a0) - thick * 0.3f, Outer(a1) - thick * 0.3f, Outer(a1) + thick * 0.3f, Vector3.UnitX * side, Color.White);
        }
    }
}
