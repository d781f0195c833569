namespace Coinmill.Engine;

/// <summary>The steps of one frame, in the order they run.</summary>
public enum FramePhase
{
    Input,
    ServiceCallbacks,
    StartComponents,
    Contacts,
    Update,
    Routines,
    Tweens,
    Particles,
    Destruction,
    Layout,
    Draw,
}
