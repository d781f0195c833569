/*
 * Answers ray and ball queries by a linear walk over the registered colliders, without the sorted
 * triggers of the contact step. Both queries filter with Accepts, then build each volume from its
 * node's present pose, so moves made since the last step count. They leave pairs and events
 * untouched.
 */
using System.Numerics;

namespace Coinmill.Engine;

public sealed partial class ContactSystem
{
    public const uint AllLayers = uint.MaxValue;

    /// <summary>The nearest collider a ray enters within <paramref name="maxDistance"/>, where the colliders are now.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, uint layerMask = AllLayers, bool hitTriggers = true)
    {
        hit = default;
        // Normalizing a zero vector would give NaN, so a direction shorter than about 1e-6 hits
        // nothing.
        if (direction.LengthSquared() < 1e-12f)
        {
            return false;
        }

        // With unit length, distances are in world units: direction (0, 0, 10) and a limit of 5
        // still reach 5 units.
        direction = Vector3.Normalize(direction);
        var found = false;
        var nearest = maxDistance;
        for (var i = 0; i < _count; i++)
        {
            var collider = _owners[i];
            if (!Accepts(collider, layerMask, hitTriggers))
            {
                continue;
            }

            var shape = collider.ShapeNow();
            // The limit shrinks to each accepted hit; on a tie the later slot wins.
            if (RayTests.Hit(shape, origin, direction, out var distance, out var normal) && distance <= nearest)
            {
                nearest = distance;
                hit = new RaycastHit(collider, origin + direction * distance, normal, distance);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that touch a ball now and says how many there are.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, uint layerMask = AllLayers, bool hitTriggers = true)
    {
        results.Clear();
        var ball = WorldShape.Sphere(center, MathF.Abs(radius));
        var ballBounds = ball.Bounds;
        for (var i = 0; i < _count; i++)
        {
            var collider = _owners[i];
            if (!Accepts(collider, layerMask, hitTriggers))
            {
                continue;
            }

            var shape = collider.ShapeNow();
            // The box check spares the exact test for volumes clearly apart.
            if (shape.Bounds.Overlaps(ballBounds) && Overlap.Test(shape, ball))
            {
                results.Add(collider);
            }
        }

        return results.Count;
    }

    /// <summary>
    /// Only the low five bits of the layer count, as in the contact step: layer 33 tests bit 1.
    /// </summary>
    private static bool Accepts(Collider collider, uint layerMask, bool hitTriggers) =>
        (layerMask & (1u << (collider.Node.Layer & 31))) != 0 && (hitTriggers || !collider.IsTrigger);
}
