/*
 * Keeps account of the components to start and update, and sends application-wide messages.
 * OnComponentLive queues an unstarted component and gives it a slot in _updating if its type
 * overrides Update; OnComponentNotLive empties the slot, and CompactUpdating closes the gaps once
 * the update pass is over. _updateSlots must agree with the positions in _updating, and _holes
 * counts the emptied ones. Each broadcast reaches the components first and raises its event
 * afterwards.
 */
using System.Collections.Concurrent;

namespace Coinmill.Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// Remembers the reflection check per type. It is static while runs are current per thread,
    /// hence the concurrent dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> UpdatesByType = new();
    private int _holes;

    internal void Unregister(Component component) => OnComponentNotLive(component);

    internal void OnComponentLive(Component component)
    {
        // A component that goes live twice before starting is queued twice; StartNewComponents
        // skips the second entry.
        if (!component.IsStarted)
        {
            _starting.Add(component);
        }

        if (UpdatesByType.GetOrAdd(component.GetType(), type => Overrides(type, nameof(Component.Update))) &&
            !_updateSlots.ContainsKey(component))
        {
            _updateSlots[component] = _updating.Count;
            _updating.Add(component);
        }
    }

    internal void OnComponentNotLive(Component component)
    {
        if (_updateSlots.Remove(component, out var slot))
        {
            // The slot is emptied rather than removed, so the other slots stay valid and an update
            // pass under way skips nobody.
            _updating[slot] = null;
            _holes++;
        }
    }

    private void CompactUpdating()
    {
        if (_holes == 0)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _updating.Count; i++)
        {
            var component = _updating[i];
            if (component is not null)
            {
                // Survivors slide down in order: [A, null, C] becomes [A, C], C's slot changes
                // from 2 to 1, and the one leftover entry is cut off below.
                _updateSlots[component] = kept;
                _updating[kept++] = component;
            }
        }

        _updating.RemoveRange(kept, _updating.Count - kept);
        _holes = 0;
    }

    /// <summary>Raised with true when the window gains focus and false when it loses it; play goes on.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the game is paused (minimised) and false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once when the run is about to end, after every component heard of it.</summary>
    public event Action? Quitting;

    public void BroadcastFocus(bool hasFocus)
    {
        Broadcast(c => c.OnApplicationFocus(hasFocus));
        RaiseGuarded(() => FocusChanged?.Invoke(hasFocus));
    }

    public void BroadcastPause(bool paused)
    {
        Broadcast(c => c.OnApplicationPause(paused));
        RaiseGuarded(() => PauseChanged?.Invoke(paused));
    }

    public void BroadcastQuit()
    {
        Broadcast(c => c.OnApplicationQuit());
        RaiseGuarded(() => Quitting?.Invoke());
    }

    /// <summary>
    /// One guard covers the whole event, so a subscriber that throws is logged and those after it
    /// are not called.
    /// </summary>
    private void RaiseGuarded(Action raise)
    {
        using var scope = Enter();
        Guard(raise);
        _context.Drain();
    }

    private void Broadcast(Action<Component> message)
    {
        using var scope = Enter();
        // Collected in full before any call, because a handler may change the scenes or the tree
        // being walked.
        var live = new List<Component>();
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                live.AddRange(root.GetComponentsInChildren<Component>());
            }
        }

        foreach (var component in live)
        {
            // Checked just before the call, since an earlier handler may have switched this
            // component off or destroyed it.
            if (component.IsLive)
            {
                Guard(() => message(component));
            }
        }

        _context.Drain();
    }
}
