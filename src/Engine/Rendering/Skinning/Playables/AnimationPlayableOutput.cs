/*
 * Ties a clip to the player that shows it on behalf of a graph: Create registers the output with
 * the graph, whose Play and Stop then reach the player through Start and Halt.
 */
namespace Coinmill.Engine.Rendering;

/// <summary>Where a playable graph plays: a clip player that poses the bones under its node.</summary>
public sealed class AnimationPlayableOutput
{
    private AnimationPlayableOutput(string name, ClipPlayer target)
    {
        Name = name;
        Target = target;
    }

    public string Name { get; }

    public ClipPlayer Target { get; }

    public AnimationClipPlayable? Source { get; private set; }

    public static AnimationPlayableOutput Create(PlayableGraph graph, string name, ClipPlayer target)
    {
        var output = new AnimationPlayableOutput(name, target);
        graph.Add(output);
        return output;
    }

    public void SetSourcePlayable(AnimationClipPlayable source) => Source = source;

    internal void Start()
    {
        // Without a source, or once the player is destroyed, starting does nothing, though the
        // graph still counts as playing.
        if (Source is { } source && !Target.IsDestroyed)
        {
            Target.Play(source.Clip);
        }
    }

    internal void Halt()
    {
        if (!Target.IsDestroyed)
        {
            Target.Stop();
        }
    }
}
