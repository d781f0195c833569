namespace Coinmill.Engine.Rendering;

/// <summary>A named list of post-processing effects, shared by the volumes that use it.</summary>
public sealed class PostProcessProfile
{
    public PostProcessProfile(string name = "Profile")
    {
        Name = name;
    }

    public string Name { get; set; }

    public List<PostProcessEffect> Effects { get; } = [];

    public PostProcessProfile Add(PostProcessEffect effect)
    {
        Effects.Add(effect);
        return this;
    }

    /// <summary>The first effect of that kind, active or not.</summary>
    public T? Get<T>()
        where T : PostProcessEffect
    {
        foreach (var effect in Effects)
        {
            if (effect is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The effect of that kind if it is there and active.</summary>
    public T? GetActive<T>()
        where T : PostProcessEffect => Get<T>() is { Active: true } effect ? effect : null;
}
