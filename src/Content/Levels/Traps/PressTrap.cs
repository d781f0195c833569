using System.Numerics;
using Coinmill.Content.Models.Traps;
using Coinmill.Content.Tuning;
using Coinmill.Engine;

namespace Coinmill.Content.Levels.Traps;

/// <summary>Twin presses side by side over the track that wait up high, slam down together and rise again.</summary>
public static class PressTrap
{
    private const float Up = 2.1f;

    public static Trap Build(TrapSite site)
    {
        var root = TrapKit.Root(site, "Presses");
        TrapKit.Part(root, "Gantry", PressModel.Gantry(site.PostOffset), Vector3.Zero);
        var head = PressModel.HeadFor(site.TrackWidth);
        var down = head.Y / 2f + 0.02f;
        var x = head.X / 2f + 0.04f;
        var left = TrapKit.Part(root, "Press L", PressModel.Press(head), new Vector3(-x, Up, 0f)).Node;
        var right = TrapKit.Part(root, "Press R", PressModel.Press(head), new Vector3(x, Up, 0f)).Node;

        // The presses move as one, so one zone under both heads hits wherever either lands.
        TrapKit.HitZone(left, new Vector3(x, -0.05f, 0f), new Vector3(head.X * 2f + 0.1f, head.Y + 0.1f, head.Z));
        var stamp = left.Add(new DoubleTrapMoveAnimation
        {
            fromPosition = new Vector3(-x, Up, 0f),
            toPosition = new Vector3(-x, down, 0f),
            _secondTransform = right,
            _secondTransformFromPosition = new Vector3(x, Up, 0f),
            _secondTransformToPosition = new Vector3(x, down, 0f),
            // Wait up high, then fall fast; rise back slowly.
            _toCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(0.45f, 0.02f, 0f, 0.5f), new Keyframe(1f, 1f, 3.2f, 0f)),
            _fromCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(0.2f, 0f), new Keyframe(1f, 1f)),
        });
        left.Add(new TrapMover());
        var adapter = root.Add(new SimpleTrapValue { _trapAnimator = stamp });
        return TrapKit.Finish(root, adapter, TrapTuning.Presses, new Vector3(0f, 1.2f, 0f));
    }
}
