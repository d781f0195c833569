using System.Numerics;

namespace Coinmill.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>World to view space: the camera at the origin looking along +Z, its scale ignored.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>View space to clip space with depth from −1 (near) to 1 (far), in the row-vector convention.</summary>
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? OrthographicMatrix(OrthographicSize, Aspect, NearClip, FarClip)
        : PerspectiveMatrix(FieldOfView, Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjectionMatrix => ViewMatrix * ProjectionMatrix;

    public static Matrix4x4 PerspectiveMatrix(float fieldOfView, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfView * Mathx.Deg2Rad / 2f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }

    public static Matrix4x4 OrthographicMatrix(float size, float aspect, float near, float far) => new(
        1f / (size * aspect), 0f, 0f, 0f,
        0f, 1f / size, 0f, 0f,
        0f, 0f, 2f / (far - near), 0f,
        0f, 0f, -(far + near) / (far - near), 1f);

    /// <summary>
    /// A world point to the screen: x and y in design units, z its distance in front of the camera in world units
    /// (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);
    }

    /// <summary>As <see cref="WorldToScreenPoint"/> with x and y from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        return new Vector3((clip.X / w + 1f) / 2f, (clip.Y / w + 1f) / 2f, view.Z);
    }

    /// <summary>A screen point (design units) with z = distance in front of the camera, to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        Vector3.Transform(ScreenToView(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z), ViewToWorld);

    /// <summary>The ray from the camera through a screen point (design units).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var u = screen.X / PixelWidth;
        var v = screen.Y / PixelHeight;
        var toWorld = ViewToWorld;
        var near = Vector3.Transform(ScreenToView(u, v, NearClip), toWorld);
        var far = Vector3.Transform(ScreenToView(u, v, NearClip + 1f), toWorld);
        return new Ray(near, far - near);
    }

    private Matrix4x4 ViewToWorld => Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);

    private Vector3 ScreenToView(float u, float v, float depth)
    {
        var ndcX = u * 2f - 1f;
        var ndcY = v * 2f - 1f;
        if (Orthographic)
        {
            return new Vector3(ndcX * OrthographicSize * Aspect, ndcY * OrthographicSize, depth);
        }

        var tan = MathF.Tan(FieldOfView * Mathx.Deg2Rad / 2f);
        return new Vector3(ndcX * tan * Aspect * depth, ndcY * tan * depth, depth);
    }
}
