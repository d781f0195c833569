using System.Collections;
using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>
/// One link of a chain of routines: its runner runs the link's routine to its end, then starts the next link.
/// Stopping a link stops its runner only, so a started routine finishes but the links after it never start.
/// </summary>
public class CoroutineChainItem : CoroutineItem
{
    protected CoroutineChainItem? nextCoroutine;
    protected CoroutineChainItem? parrentCoroutine;

    public CoroutineChainItem(Component hostComponent, IEnumerator routine, bool chainHead)
        : base(hostComponent, routine, chainHead)
    {
    }

    public CoroutineChainItem(CoroutineItem other)
        : base(other)
    {
    }

    public CoroutineChainItem? ParrentCoroutine => parrentCoroutine;

    public override void Start() => coroutine = hostComponent.StartRoutine(Run());

    /// <summary>
    /// Puts an idle copy of <paramref name="next"/> after this link and returns the copy, so calls can be strung.
    /// A started <paramref name="next"/> is stopped first; its routine keeps the progress it made.
    /// </summary>
    public CoroutineChainItem Then(CoroutineItem next)
    {
        next.Stop();
        var link = new CoroutineChainItem(next);
        nextCoroutine = link;
        link.Inherit(this);
        return link;
    }

    public void Inherit(CoroutineChainItem parent) => parrentCoroutine = parent;

    private IEnumerator Run()
    {
        // Waiting on the routine even when it ended in its first step lets links put after the head still start.
        yield return hostComponent.StartRoutine(routine);

        nextCoroutine?.Start();
    }
}
