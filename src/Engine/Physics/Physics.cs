using System.Numerics;

namespace Coinmill.Engine;

/// <summary>The current run's contact system, for code that asks the way the scene code does. It keeps no state.</summary>
public static class Physics
{
    public const uint AllLayers = ContactSystem.AllLayers;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, uint layerMask = AllLayers, bool hitTriggers = true) =>
        System.Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);

    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, uint layerMask = AllLayers, bool hitTriggers = true) =>
        System.OverlapSphere(center, radius, results, layerMask, hitTriggers);

    /// <summary>Stops (or, with false, restarts) contacts between two layers, both ways.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => System.Layers.SetCollide(a, b, !ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => !System.Layers.Collide(a, b);

    private static ContactSystem System => ContactSystem.Of(Runtime.RequireCurrent());
}
