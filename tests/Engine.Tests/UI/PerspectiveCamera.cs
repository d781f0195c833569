using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

/// <summary>A camera at the origin looking along +Z, with the screen centre on its axis.</summary>
internal sealed class PerspectiveCamera(float focal = 1000f) : IWorldToScreen
{
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        new(540f + world.X / world.Z * focal, 960f + world.Y / world.Z * focal, world.Z);
}
