using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>A hand that traces a figure eight: drag to move.</summary>
public sealed class Tutorial_DragToMove : TutorialItem
{
    /// <summary>Its local position when the hint first plays is the figure's centre.</summary>
    public required Node hand;

    /// <summary>Mark the middles of the figure's two loops.</summary>
    public required Node leftInfinityCenter;
    public required Node rightInfinityCenter;

    /// <summary>Seconds for one whole figure.</summary>
    public float moveTime = 3f;

    private Vector3? _centre;

    public override void Play()
    {
        StopAllRoutines();
        Node.SetActive(true);
        StartRoutine(Figure());
    }

    public override void Stop()
    {
        StopAllRoutines();
        Node.SetActive(false);
    }

    private IEnumerator Figure()
    {
        // Kept from the first play: a stopped hand is left somewhere on the figure, not at its centre.
        _centre ??= hand.LocalPosition;
        hand.KillTweens();
        var centre = _centre.Value;
        var reach = Vector3.Distance(leftInfinityCenter.LocalPosition, rightInfinityCenter.LocalPosition) / 2f;
        var points = BernoulliLemniscate.GeneratePoint(new Vector2(centre.X, centre.Y), reach);
        var step = moveTime / points.Length;
        while (Node.ActiveSelf)
        {
            foreach (var point in points)
            {
                hand.LocalMoveTo(new Vector3(point.X, point.Y, 0f), step).SetEase(Ease.Linear);
                yield return new WaitSeconds(step);
            }

            yield return null;
        }
    }
}
