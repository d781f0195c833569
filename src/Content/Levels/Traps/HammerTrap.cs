using System.Numerics;
using Coinmill.Content.Models.Traps;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using SimpleSoundController;
using TrapAnimation;

namespace Coinmill.Content.Levels.Traps;

/// <summary>A giant mallet beside the track that heaves itself up and slams down across it with a thud.</summary>
public static class HammerTrap
{
    /// <summary>Degrees the mallet is raised to, from lying on the track.</summary>
    private const float Raised = 100f;

    public static Trap Build(TrapSite site)
    {
        var root = TrapKit.Root(site, "Hammer");
        var foot = new Vector3(site.Sign * (site.PostOffset + 0.15f), 0f, 0f);
        var reach = MathF.Abs(foot.X);
        var mount = new Node("Mount", root)
        {
            LocalPosition = foot,
            // The mallet is modelled pointing along -X: a post on the left turns it round to face the track.
            LocalRotation = site.Side == TrackSide.Right ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI),
        };
        TrapKit.Part(mount, "Bracket", HammerModel.Bracket(), Vector3.Zero);
        var pivot = new Node("Pivot", mount) { LocalPosition = new Vector3(0f, HammerModel.PivotHeight, 0f) };
        TrapKit.Part(pivot, "Mallet", HammerModel.Mallet(reach), Vector3.Zero);
        TrapKit.HitZone(pivot, new Vector3(-reach, 0f, 0f), new Vector3(1.05f, 1f, 1.3f));

        var rest = MathF.Asin((HammerModel.PivotHeight - HammerModel.HeadRadius) / reach) * Mathx.Rad2Deg;
        var slam = pivot.Add(new TrapRotateDoubleAnimation
        {
            rotationFrom = new Vector3(0f, 0f, rest),
            rotationTo = new Vector3(0f, 0f, -Raised),
            // Heave up and hang there a moment; then drop, faster and faster, onto the track.
            forwardCurve = new Curve(new Keyframe(0f, 0f, 0f, 2.4f), new Keyframe(0.7f, 1f), new Keyframe(1f, 1f)),
            backwardCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(0.45f, 0.02f, 0f, 0.6f), new Keyframe(1f, 1f, 3.5f, 0f)),
            _soundFx = true,
            _soundFxPercent = 0.97f,
            _soundName = SoundName.lightImpact,
        });
        pivot.Add(new TrapMover());
        var adapter = root.Add(new SimpleTrapValue { _trapAnimator = slam });
        return TrapKit.Finish(root, adapter, TrapTuning.Hammer, new Vector3(0f, 1.1f, 0f));
    }
}
