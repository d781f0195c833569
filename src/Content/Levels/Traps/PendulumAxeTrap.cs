/*
 * Builds the swinging axe: a fixed gallows on the trap's root and a pivot at its top that carries
 * both the rod and the hit zone, so one rotation moves what is seen and what hits. The site's side
 * is not read, as the frame is centred on the track.
 */
using System.Numerics;
using Coinmill.Content.Models.Traps;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using TrapAnimation;

namespace Coinmill.Content.Levels.Traps;

/// <summary>A double axe on a long rod, swinging from kerb to kerb under a wooden gallows.</summary>
public static class PendulumAxeTrap
{
    /// <summary>
    /// Degrees to either side of hanging straight down, so a full pass covers 116.
    /// </summary>
    private const float Swing = 58f;

    public static Trap Build(TrapSite site)
    {
        var root = TrapKit.Root(site, "PendulumAxe");
        TrapKit.Part(root, "Gallows", AxeModel.Gallows(site.PostOffset), Vector3.Zero);
        var pivot = new Node("Pivot", root) { LocalPosition = new Vector3(0f, AxeModel.PivotHeight, 0f) };
        TrapKit.Part(pivot, "Pendulum", AxeModel.Pendulum(), Vector3.Zero);
        TrapKit.HitZone(pivot, new Vector3(0f, -AxeModel.RodLength - 0.15f, 0f), new Vector3(1.45f, 1.1f, 0.3f));
        var swing = pivot.Add(new TrapRotateAnimation
        {
            rotationFrom = new Vector3(0f, 0f, -Swing),
            rotationTo = new Vector3(0f, 0f, Swing),
            rotationCurve = TrapKit.Smooth,
        });
        pivot.Add(new TrapMover());
        var adapter = root.Add(new SimpleTrapValue { _trapAnimator = swing });
        return TrapKit.Finish(root, adapter, TrapTuning.PendulumAxe, new Vector3(0f, 1.4f, 0f));
    }
}
