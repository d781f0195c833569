/*
 * Builds the crane trap: the post stands beside the track, but the rotor sits on the centreline,
 * so the arm and its hit zone turn about the middle of the track.
 */
using System.Numerics;
using Coinmill.Content.Models.Traps;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using TrapAnimation;

namespace Coinmill.Content.Levels.Traps;

/// <summary>A crane beside the track turning a long arm round over its middle, with a paddle that sweeps the ground.</summary>
public static class SpinningArmTrap
{
    public static Trap Build(TrapSite site)
    {
        var root = TrapKit.Root(site, "SpinningArm");
        var post = new Vector3(site.Sign * (site.PostOffset + 0.15f), 0f, 0f);
        // The arm and the hit zone are both sized from this, so they stay matched when the track
        // width changes; a width of 4 gives 2.1.
        var reach = site.TrackWidth / 2f + 0.1f;
        TrapKit.Part(root, "Crane", SpinnerModel.Crane(post), Vector3.Zero);
        var rotor = new Node("Rotor", root) { LocalPosition = new Vector3(0f, SpinnerModel.RotorHeight, 0f) };
        TrapKit.Part(rotor, "Arm", SpinnerModel.Rotor(reach), Vector3.Zero);
        var paddle = SpinnerModel.PaddleSize(reach);
        TrapKit.HitZone(rotor, SpinnerModel.PaddleCentre(reach), paddle + new Vector3(0.1f, 0.1f, 0.2f));
        // The curve's end value sets the direction: 1 for a post on the right, -1 on the left, so
        // the two sides turn opposite ways.
        var spin = rotor.Add(new TrapRotate360Animation
        {
            rotationAxis = Vector3.UnitY,
            Curve = Curve.Linear(0f, 0f, 1f, site.Side == TrackSide.Right ? 1f : -1f),
        });
        rotor.Add(new TrapMover());
        var adapter = root.Add(new SimpleTrapValue { _trapAnimator = spin });
        return TrapKit.Finish(root, adapter, TrapTuning.SpinningArm, new Vector3(0f, 1.2f, 0f));
    }
}
