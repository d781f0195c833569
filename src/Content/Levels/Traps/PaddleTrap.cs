using System.Numerics;
using Coinmill.Content.Models.Traps;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using CorvixTemplates.RvPlacements;

namespace Coinmill.Content.Levels.Traps;

/// <summary>A long paddle on a post at the kerb that sweeps across the track and back like a wiper.</summary>
public static class PaddleTrap
{
    /// <summary>Degrees the paddle sweeps, from lying along the kerb to across the track.</summary>
    private const float Sweep = 80f;

    public static Trap Build(TrapSite site)
    {
        var root = TrapKit.Root(site, "Paddle");
        var post = new Vector3(site.Sign * (site.PostOffset + 0.05f), 0f, 0f);
        var length = MathF.Abs(post.X) + site.TrackWidth / 2f + 0.35f;
        TrapKit.Part(root, "Post", PaddleModel.Post(), post);
        var pivot = new Node("Pivot", root) { LocalPosition = post + new Vector3(0f, PaddleModel.BoardHeight, 0f) };
        TrapKit.Part(pivot, "Board", PaddleModel.Board(length), Vector3.Zero);
        TrapKit.HitZone(pivot, new Vector3(0f, -0.05f, length / 2f + 0.2f), new Vector3(0.45f, 0.75f, length - 0.4f));

        // The sweep is set in world angles: along the track, then turned towards the far kerb.
        var yaw = site.Pose.Yaw;
        var swing = pivot.Add(new LoopRotateToAnimation
        {
            rotationFrom = new Vector3(0f, yaw, 0f),
            rotationTo = new Vector3(0f, yaw - site.Sign * Sweep, 0f),
            isEase = true,
            ease = Ease.InOutSine,
        });
        var adapter = root.Add(new TrapLoopRotateDurationValue { _rotateAnimation = swing });
        return TrapKit.Finish(root, adapter, TrapTuning.PaddleSweepSeconds, post + new Vector3(0f, 1f, 0f));
    }
}
