/*
 * Names the hook that Component.Call runs inside its exception guard.
 */
namespace Coinmill.Engine;

internal enum LifecycleStep
{
    Awake,
    Enable,
    Start,
    Update,
    Disable,
    Destroy,
}
