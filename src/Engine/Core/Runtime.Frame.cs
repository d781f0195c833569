/*
 * Runs one frame in a fixed order. Step advances the clock, then interleaves the steps registered
 * for each phase with the run's own work: scene loads, starts, updates, routines, waits,
 * destruction and saving preferences. The lists behind starting, updating and destroying can grow
 * while callbacks run, so they are walked by index, and each loop's choice of count decides
 * whether late entries join this frame or wait.
 */
namespace Coinmill.Engine;

public sealed partial class Runtime
{
    /// <summary>One frame: every phase in order, with the given real seconds since the last frame.</summary>
    public void Step(float realDelta)
    {
        using var scope = Enter();
        Clock.Advance(realDelta);

        RunSteps(FramePhase.Input);
        _context.Drain();
        RunSteps(FramePhase.ServiceCallbacks);

        // Scenes are built before the start and update passes, so their components can start and
        // update in this same frame.
        Scenes.ProcessPending();
        StartNewComponents();
        RunSteps(FramePhase.StartComponents);

        RunSteps(FramePhase.Contacts);
        UpdateComponents();
        RunSteps(FramePhase.Update);

        Routines.Step();
        Waits.Step();
        _context.Drain();
        RunSteps(FramePhase.Routines);

        RunSteps(FramePhase.Tweens);
        RunSteps(FramePhase.Particles);
        DestroyQueued();
        RunSteps(FramePhase.Destruction);
        RunSteps(FramePhase.Layout);
        Prefs.Save();
        RunSteps(FramePhase.Draw);
    }

    private void RunSteps(FramePhase phase)
    {
        var steps = _steps[(int)phase];
        for (var i = 0; i < steps.Count; i++)
        {
            // Guarded one by one, so a step that throws is logged and the rest of the phase still
            // runs.
            try
            {
                steps[i].Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void StartNewComponents()
    {
        // Components made live by a Start wait for the next frame.
        var count = _starting.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _starting[i];
            // An entry that is no longer live is dropped here; OnComponentLive queues it again
            // when it returns.
            if (component.IsLive && !component.IsStarted)
            {
                // Set before the call, so a component that goes off and on again inside its own
                // Start is not queued a second time.
                component.IsStarted = true;
                component.Call(LifecycleStep.Start);
            }
        }

        _starting.RemoveRange(0, count);
    }

    private void UpdateComponents()
    {
        // Fixed up front: components added during the pass lie beyond this count and wait for the
        // next frame.
        var count = _updating.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _updating[i];
            // An emptied slot is null and fails this pattern too.
            if (component is { IsLive: true, IsStarted: true })
            {
                component.Call(LifecycleStep.Update);
            }
        }

        CompactUpdating();
    }

    private void DestroyQueued()
    {
        // The count is read afresh each turn, so whatever a destruction callback queues is
        // destroyed in this same pass, before the list is cleared.
        for (var i = 0; i < _destroying.Count; i++)
        {
            switch (_destroying[i])
            {
                case Node node:
                    node.DestroyNow();
                    break;
                case Component component when !component.IsDestroyed:
                    component.MarkDestroyed();
                    component.Node.RemoveComponent(component);
                    break;
            }
        }

        _destroying.Clear();
    }
}
