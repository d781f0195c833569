namespace Coinmill.Engine.Rendering;

/// <summary>A clip as a source of a playable graph.</summary>
public sealed class AnimationClipPlayable
{
    private AnimationClipPlayable(PlayableGraph graph, AnimationClip clip)
    {
        Graph = graph;
        Clip = clip;
    }

    public PlayableGraph Graph { get; }

    public AnimationClip Clip { get; }

    public static AnimationClipPlayable Create(PlayableGraph graph, AnimationClip clip) => new(graph, clip);
}
