namespace Corvix.Helpers;

/// <summary>Node tags the game compares against.</summary>
public static class ObjectTags
{
    public const string Player = "Player";
}
