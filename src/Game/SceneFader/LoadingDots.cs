namespace Corvix.SceneFader;

/// <summary>The loading label of the plain and the scrolling looks.</summary>
internal static class LoadingDots
{
    /// <summary>The text, then 0 to 3 dots that cycle with the game clock.</summary>
    public static string Text(string text, float dotsSpeed, float time)
    {
        var dots = (int)MathF.Floor(time * dotsSpeed % 4f);
        return text + new string('.', Math.Clamp(dots, 0, 3));
    }
}
