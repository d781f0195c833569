/*
 * Draws the scene's depth as the sun sees it, for the surface shaders to test against. PlanShadows
 * decides whether the frame has shadows and has FitSunView store the sun's matrix, texel size and
 * depth range in the plan; DrawShadows then fills _shadowMap from the opaque batches, and
 * SetFrameUniforms reads the same plan values during the surface pass. PlanShadows must therefore
 * run before either. The DrawBatch overloads also serve the surface pass and keep the DrawCalls
 * and Triangles totals.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Raylib_cs;
using Mesh = Coinmill.Engine.Rendering.Mesh;

namespace Coinmill.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>How far behind the visible slice, towards the sun, shadow casters are still caught.</summary>
    private const float CasterReach = 40f;

    private void PlanShadows(FramePlan plan)
    {
        var level = plan.World.Quality.Current;
        var sun = plan.Sun;
        plan.Shadows = sun is { Shadows: not LightShadows.None } && level.Shadows != ShadowQuality.Disable && sun.Intensity > 0f;
        if (!plan.Shadows || sun is null)
        {
            return;
        }

        // Soft edges need both the light and the quality level to ask for them; either one alone
        // gives hard shadows.
        plan.SoftShadows = sun.Shadows == LightShadows.Soft && level.Shadows == ShadowQuality.All;
        plan.ShadowResolution = Math.Clamp(level.ShadowResolution, 128, 4096);
        _shadowMap.Ensure(plan.ShadowResolution);
        // Ensure reports failure only through IsUsable, so the plan is switched off here and the
        // surface shaders are then told there is no shadow.
        if (!_shadowMap.IsUsable)
        {
            plan.Shadows = false;
            return;
        }

        FitSunView(plan, sun, MathF.Min(level.ShadowDistance, plan.Camera.FarClip));
    }

    /// <summary>
    /// An orthographic view from the sun around the sphere that holds the camera's view out to the shadow
    /// distance. A sphere keeps the map's size fixed as the camera turns, and snapping its centre to whole
    /// texels keeps shadow edges from crawling when the camera moves or shakes.
    /// </summary>
    private static void FitSunView(FramePlan plan, Light sun, float distance)
    {
        var camera = plan.Camera;
        var near = camera.NearClip;
        // Keeps the slice at least 0.1 deep even when the shadow distance falls short of the near
        // plane.
        var far = MathF.Max(near + 0.1f, distance);
        var tan = MathF.Tan(camera.FieldOfView * Mathx.Deg2Rad / 2f);
        var rotation = camera.Node.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var origin = camera.Node.Position;

        // A perspective corner spreads with depth: at a 60° field of view tan is about 0.577, so
        // depth 10 reaches 5.77 up. An orthographic one has the same spread at every depth.
        Vector3 Corner(float depth, float x, float y) => camera.Orthographic
            ? origin + forward * depth + right * (x * camera.OrthographicSize * camera.Aspect) + up * (y * camera.OrthographicSize)
            : origin + forward * depth + right * (x * tan * camera.Aspect * depth) + up * (y * tan * depth);

        Span<Vector3> corners =
        [
            Corner(near, -1, -1), Corner(near, 1, -1), Corner(near, -1, 1), Corner(near, 1, 1),
            Corner(far, -1, -1), Corner(far, 1, -1), Corner(far, -1, 1), Corner(far, 1, 1),
        ];
        var center = Vector3.Zero;
        foreach (var corner in corners)
        {
            center += corner;
        }

        center /= corners.Length;
        var radius = 0f;
        foreach (var corner in corners)
        {
            radius = MathF.Max(radius, Vector3.Distance(center, corner));
        }

        // Rounding up, say 23.4 to 24, absorbs small float differences between frames that would
        // change the texel size, and still holds every corner.
        radius = MathF.Ceiling(radius);
        // A nearly vertical sun runs parallel to the Y axis, which then cannot serve as the up
        // direction, so Z takes over.
        var lightRotation = Mathx.LookRotation(sun.Direction, MathF.Abs(sun.Direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(lightRotation), out var lightView);
        var texel = 2f * radius / plan.ShadowResolution;
        var centerInLight = Vector3.Transform(center, lightView);
        // With radius 24 and a 2048 map a texel is 48 / 2048 ≈ 0.0234, so X 10.03 snaps down to
        // 427 texels, about 10.008. Z needs no snapping, as it does not move the texel grid.
        centerInLight.X = MathF.Floor(centerInLight.X / texel) * texel;
        centerInLight.Y = MathF.Floor(centerInLight.Y / texel) * texel;
        // Smaller Z lies towards the sun. With the centre at Z 5 and radius 24, near is −59 and
        // far is 29, a range of 88.
        var nearDepth = centerInLight.Z - radius - CasterReach;
        var farDepth = centerInLight.Z + radius;
        plan.LightViewProjection = lightView * OrthographicOffCenter(
            centerInLight.X - radius, centerInLight.X + radius,
            centerInLight.Y - radius, centerInLight.Y + radius,
            nearDepth, farDepth);
        plan.ShadowTexelWorld = texel;
        // SetFrameUniforms divides the world-space bias by this range to get it in map depth.
        plan.ShadowDepthRange = farDepth - nearDepth;
    }

    /// <summary>Row-vector orthographic projection onto the box given, depth −1 at near and 1 at far.</summary>
    private static Matrix4x4 OrthographicOffCenter(float left, float right, float bottom, float top, float near, float far) => new(
        2f / (right - left), 0f, 0f, 0f,
        0f, 2f / (top - bottom), 0f, 0f,
        0f, 0f, 2f / (far - near), 0f,
        -(right + left) / (right - left), -(top + bottom) / (top - bottom), -(far + near) / (far - near), 1f);

    private void DrawShadows(FramePlan plan)
    {
        if (!plan.Shadows)
        {
            return;
        }

        Rlgl.EnableFramebuffer(_shadowMap.Framebuffer);
        Rlgl.Viewport(0, 0, _shadowMap.Size, _shadowMap.Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        _depth.Use();
        _depth.Set("u_lightViewProj", plan.LightViewProjection);
        var handedOn = Triangles;
        foreach (var batch in _opaque)
        {
            if (!batch.CastsShadows || batch.Material.Shading == MaterialShading.Unlit)
            {
                continue;
            }

            // Only the faces turned away from the sun go in: a surface then never shadows itself where it is lit.
            if (batch.Material.DoubleSided)
            {
                Rlgl.DisableBackfaceCulling();
            }
            else
            {
                Rlgl.EnableBackfaceCulling();
                // The opposite of DrawLitBatch, which culls front; the face must be set for each
                // pass, since the setting carries over.
                Rlgl.SetCullFace(GlConstants.CullBack);
            }

            // A shadow mesh with no indices counts as none, and the batch's own mesh is drawn.
            DrawBatch(batch, batch.Mesh.ShadowMesh is { IndexCount: > 0 } stand ? stand : batch.Mesh);
            HandOnEvery(ref handedOn);
        }

        Rlgl.DisableFramebuffer();
    }

    private void DrawBatch(InstanceBatch batch) => DrawBatch(batch, batch.Mesh);

    private void DrawBatch(InstanceBatch batch, Mesh mesh)
    {
        if (batch.IsMerged)
        {
            // The mesh passed in picks the merged copy: any mesh but the batch's own means the
            // shadow copy, which must exist by then.
            DrawMerged(batch, ReferenceEquals(mesh, batch.Mesh) ? batch.Merged! : batch.MergedShadow!);
            return;
        }

        // Nothing is uploaded here, so the mesh must already be in _meshes.
        var gpu = _meshes[mesh];
        Rlgl.EnableVertexArray(gpu.VertexArray);
        _instanceBuffer.Bind(batch.First);
        unsafe
        {
            Rlgl.DrawVertexArrayElementsInstanced(0, gpu.IndexCount, null, batch.Count);
        }

        Rlgl.DisableVertexArray();
        DrawCalls++;
        // Widening to long before multiplying keeps large batches from overflowing: 36 indices and
        // 100 instances add 1200.
        Triangles += (long)gpu.IndexCount / 3 * batch.Count;
    }

    private void DrawMerged(InstanceBatch batch, MergedCopies merged)
    {
        Rlgl.EnableVertexArray(merged.VertexArray);
        _instanceBuffer.Bind(batch.First);
        merged.Draw();
        Rlgl.DisableVertexArray();
        DrawCalls++;
        // Not multiplied by the batch's count, unlike the instanced path, because the merged
        // copies are drawn in one go.
        Triangles += merged.IndexCount / 3;
    }
}
