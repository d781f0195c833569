namespace Coinmill.Engine.Rendering;

/// <summary>What shadows a light casts.</summary>
public enum LightShadows
{
    None,
    Hard,
    Soft,
}
