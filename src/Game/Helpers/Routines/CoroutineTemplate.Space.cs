namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Whether a move or turn works on the world position and angles or the local ones.</summary>
    public enum Space
    {
        World = 0,
        Local = 1,
    }
}
