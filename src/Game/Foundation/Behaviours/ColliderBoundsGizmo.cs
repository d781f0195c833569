using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Behaviours;

/// <summary>
/// An authoring aid: shows the world box of its node's collider as a cyan wire box in the debug lines. It does
/// nothing in the running game.
/// </summary>
public sealed class ColliderBoundsGizmo : Component
{
    public static readonly Color GizmoColor = new(0f, 1f, 1f);

    public Collider? collider;

    /// <summary>Set once the collider has been looked for.</summary>
    public bool isGet;

    /// <summary>The validation hook: takes the node's collider the first time.</summary>
    public void OnValidate()
    {
        if (isGet)
        {
            return;
        }

        collider = GetComponent<Collider>();
        isGet = true;
    }

    /// <summary>Hands the twelve edges of the collider's world box to a line drawer.</summary>
    public void OnDrawGizmos(Action<Vector3, Vector3, Color> drawLine)
    {
        if (collider is null || collider.IsDestroyed)
        {
            return;
        }

        var (min, max) = collider.Bounds;
        Vector3 Corner(int i) => new((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
        for (var i = 0; i < 8; i++)
        {
            // Each corner joins the corners one axis away; counted once, from the lower end.
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((i & axis) == 0)
                {
                    drawLine(Corner(i), Corner(i | axis), GizmoColor);
                }
            }
        }
    }
}
