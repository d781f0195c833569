using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Corvix.Cameras;

/// <summary>
/// Keeps what a camera sees as wide as at the reference screen shape (<see cref="widthOrHeight"/> 0), as high
/// (1), or a blend of the two, whatever the screen's shape. Works for orthographic and perspective cameras.
/// </summary>
public sealed class CameraConstantWidth : Component
{
    private const float Deg2Rad = 0.017453292f;
    private const float Rad2Deg = 57.29578f;

    /// <summary>The screen shape the camera was set up for, in pixels.</summary>
    public Vector2 defaultResolution = new(1080f, 1920f);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float widthOrHeight;

    private Camera? cam;
    private float initialSize;
    private float targetAspect;
    private float initialFov;
    // The horizontal view angle at the reference shape, once started.
    private float horizontalFov = 120f;

    protected override void Awake() => cam = GetComponent<Camera>();

    protected override void Start()
    {
        if (cam is null)
        {
            return;
        }

        initialSize = cam.OrthographicSize;
        targetAspect = defaultResolution.X / defaultResolution.Y;
        initialFov = cam.FieldOfView;
        horizontalFov = 2f * MathF.Atan(MathF.Tan(initialFov * Deg2Rad / 2f) * targetAspect) * Rad2Deg;
    }

    protected override void Update()
    {
        if (cam is null)
        {
            return;
        }

        var aspect = cam.Aspect;
        var blend = Math.Clamp(widthOrHeight, 0f, 1f);
        if (cam.Orthographic)
        {
            var constantWidthSize = initialSize * targetAspect / aspect;
            cam.OrthographicSize = Lerp(constantWidthSize, initialSize, blend);
        }
        else
        {
            var constantWidthFov = CalcVerticalFov(horizontalFov, aspect);
            cam.FieldOfView = Lerp(constantWidthFov, initialFov, blend);
        }
    }

    /// <summary>The vertical view angle, in degrees, that shows the given horizontal angle at the given aspect.</summary>
    private static float CalcVerticalFov(float horizontalFovInDegrees, float aspectRatio)
    {
        var radians = horizontalFovInDegrees * Deg2Rad;
        return 2f * MathF.Atan(MathF.Tan(radians / 2f) / aspectRatio) * Rad2Deg;
    }

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;
}
