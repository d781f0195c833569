namespace Coinmill.Engine.Rendering;

/// <summary>One effect of a post-processing profile; it is applied only while <see cref="Active"/>.</summary>
public abstract class PostProcessEffect
{
    protected PostProcessEffect(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public bool Active { get; set; } = true;

    public override string ToString() => Name;
}
