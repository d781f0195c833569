using System.Runtime.CompilerServices;

namespace Coinmill.Engine;

/// <summary>
/// Finds when trigger volumes and other volumes start and stop overlapping, once a frame in the contacts phase.
/// Each volume's motion since the last step is swept, so a fast trap cannot jump over an enemy in a long frame.
/// A collider that is switched off, or whose node is deactivated or destroyed, hears nothing more from then on,
/// even later in the same step; the other side of each pair it was in gets an exit.
/// </summary>
public sealed partial class ContactSystem : IFrameStep
{
    private static readonly ConditionalWeakTable<Runtime, ContactSystem> Systems = new();

    // Per slot, 0 to _count - 1: the collider, its motion this step, its packed sweep data and its volume at the
    // end of the step.
    private Collider[] _owners = new Collider[64];
    private Motion[] _motions = new Motion[64];
    private Proxy[] _proxies = new Proxy[64];
    private WorldShape[] _shapes = new WorldShape[64];
    private int _count;
    private int _nextSerial;

    private ContactSystem()
    {
    }

    /// <summary>Which layers make contacts with which.</summary>
    public LayerMatrix Layers { get; } = new();

    /// <summary>
    /// Adds the run's contact step to the contacts phase, once. Call it after navigation's step is added, so that
    /// contacts see where the enemies walked to this frame.
    /// </summary>
    public static ContactSystem Install(Runtime runtime)
    {
        if (!Systems.TryGetValue(runtime, out var system))
        {
            system = new ContactSystem();
            Systems.Add(runtime, system);
            runtime.AddStep(FramePhase.Contacts, system);
        }

        return system;
    }

    /// <summary>The run's contact system, installed on first use if nobody installed it earlier.</summary>
    public static ContactSystem Of(Runtime runtime) => Systems.TryGetValue(runtime, out var system) ? system : Install(runtime);

    internal void Register(Collider collider)
    {
        if (_count == _owners.Length)
        {
            Array.Resize(ref _owners, _count * 2);
            Array.Resize(ref _motions, _count * 2);
            Array.Resize(ref _proxies, _count * 2);
            Array.Resize(ref _shapes, _count * 2);
        }

        var slot = _count++;
        collider._system = this;
        collider._slot = slot;
        collider._serial = ++_nextSerial;
        collider._pairCount = 0;
        collider._fresh = true;
        collider.RefreshBody();
        _owners[slot] = collider;
        _motions[slot] = default;
        _proxies[slot] = default;
    }

    internal void Unregister(Collider collider)
    {
        var slot = collider._slot;
        if ((uint)slot >= (uint)_count || _owners[slot] != collider)
        {
            return;
        }

        // The last slot moves into the freed one.
        var last = _count - 1;
        if (slot != last)
        {
            var moved = _owners[last];
            _owners[slot] = moved;
            _motions[slot] = _motions[last];
            _proxies[slot] = _proxies[last];
            _shapes[slot] = _shapes[last];
            moved._slot = slot;
        }

        _owners[last] = null!;
        _count--;
        collider._slot = -1;
        if (collider._pairCount > 0)
        {
            LeavePairs(collider);
        }
    }
}
