using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.UI;

/// <summary>Projects through the run's main camera, for world-space canvases that name no camera.</summary>
internal sealed class MainCameraProjection : IWorldToScreen
{
    public static MainCameraProjection Instance { get; } = new();

    public static bool IsAvailable => Camera.Main is not null;

    public Vector3 WorldToScreenPoint(Vector3 world) =>
        Camera.Main is { } camera ? camera.WorldToScreenPoint(world) : new Vector3(world.X, world.Y, -1f);
}
