namespace Coinmill.Engine.Rendering;

/// <summary>
/// Applies a post-processing profile to the whole picture while it is live; switching the component off
/// switches post-processing off. Among several, the highest priority wins.
/// </summary>
public sealed class PostProcessVolume : Component, ILiveMember
{
    private RenderWorld? _world;

    public PostProcessProfile? Profile { get; set; }

    public float Priority { get; set; }

    int ILiveMember.LiveSlot { get; set; } = -1;

    protected internal override void OnEnable()
    {
        _world = RenderWorld.Current;
        _world.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }
}
