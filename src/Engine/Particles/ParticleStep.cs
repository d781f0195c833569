using System.Runtime.CompilerServices;

namespace Coinmill.Engine;

/// <summary>
/// Moves every live particle system on by the frame's game time, in the particles phase. The renderer reads
/// <see cref="Systems"/> to draw them.
/// </summary>
public sealed class ParticleStep : IFrameStep
{
    private static readonly ConditionalWeakTable<Runtime, ParticleStep> Steps = new();

    // A system that leaves keeps its entry until the list is next compacted; its slot then no longer matches.
    private readonly List<ParticleSystem> _systems = [];
    private readonly Runtime _runtime;
    private bool _holes;
    private bool _stepping;

    private ParticleStep(Runtime runtime) => _runtime = runtime;

    /// <summary>The systems that are enabled on active nodes, in the order they came.</summary>
    public IReadOnlyList<ParticleSystem> Systems
    {
        get
        {
            Compact();
            return _systems;
        }
    }

    /// <summary>Adds the run's particle step to the particles phase, once.</summary>
    public static ParticleStep Install(Runtime runtime)
    {
        if (!Steps.TryGetValue(runtime, out var step))
        {
            step = new ParticleStep(runtime);
            Steps.Add(runtime, step);
            runtime.AddStep(FramePhase.Particles, step);
        }

        return step;
    }

    /// <summary>The run's particle step, installed on first use if nobody installed it earlier.</summary>
    public static ParticleStep Of(Runtime runtime) => Steps.TryGetValue(runtime, out var step) ? step : Install(runtime);

    public void Step()
    {
        var delta = _runtime.Clock.DeltaTime;
        // Systems that come during the step start moving next frame.
        var count = _systems.Count;
        _stepping = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var system = _systems[i];
                if (system._stepSlot == i)
                {
                    system.Simulate(delta);
                }
            }
        }
        finally
        {
            _stepping = false;
        }

        Compact();
    }

    internal void Register(ParticleSystem system)
    {
        system._stepSlot = _systems.Count;
        _systems.Add(system);
    }

    internal void Unregister(ParticleSystem system)
    {
        var slot = system._stepSlot;
        if (slot >= 0 && slot < _systems.Count && _systems[slot] == system)
        {
            system._stepSlot = -1;
            _holes = true;
        }
    }

    private void Compact()
    {
        // Not while stepping: the loop walks the list by index.
        if (!_holes || _stepping)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            if (system._stepSlot == i)
            {
                system._stepSlot = kept;
                _systems[kept++] = system;
            }
        }

        _systems.RemoveRange(kept, _systems.Count - kept);
        _holes = false;
    }
}
