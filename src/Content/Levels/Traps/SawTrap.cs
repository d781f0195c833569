using System.Numerics;
using Coinmill.Content.Models.Traps;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using TrapAnimation;

namespace Coinmill.Content.Levels.Traps;

/// <summary>A spinning saw that slides from kerb to kerb under its rail and back.</summary>
public static class SawTrap
{
    public static Trap Build(TrapSite site)
    {
        var root = TrapKit.Root(site, "Saw");
        // The blade turns round beyond the kerbs, so it rests where nobody walks and hits on its way across.
        var reach = site.TrackWidth / 2f + 0.45f;
        TrapKit.Part(root, "Frame", SawModel.Frame(reach + SawModel.BladeRadius + 0.3f), Vector3.Zero);
        var carriage = new Node("Carriage", root) { LocalPosition = new Vector3(-reach, 0f, 0f) };
        TrapKit.Part(carriage, "Arm", SawModel.Carriage(), Vector3.Zero);
        var blade = TrapKit.Part(carriage, "Blade", SawModel.Blade(), new Vector3(0f, SawModel.BladeHeight, 0f)).Node;
        blade.Add(new LoopRotateAroundAnimation { rotationSpeed = -720f, rotationAxis = Vector3.UnitZ });
        TrapKit.HitZone(carriage, new Vector3(0f, SawModel.BladeHeight, 0f), new Vector3(SawModel.BladeRadius * 2f, SawModel.BladeHeight * 2f, 0.34f));

        var slide = carriage.Add(new TrapMoveAnimation
        {
            fromPosition = new Vector3(-reach, 0f, 0f),
            toPosition = new Vector3(reach, 0f, 0f),
            _toCurve = Curve.Linear(0f, 0f, 1f, 1f),
            _fromCurve = Curve.Linear(0f, 0f, 1f, 1f),
        });
        carriage.Add(new TrapMover());
        var adapter = root.Add(new SimpleTrapValue { _trapAnimator = slide });
        return TrapKit.Finish(root, adapter, TrapTuning.Saw, new Vector3(0f, 1f, 0f));
    }
}
