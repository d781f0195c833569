namespace Corvix.Helpers;

/// <summary>Names of resources loaded by name; none yet.</summary>
public static class GameResources
{
}
