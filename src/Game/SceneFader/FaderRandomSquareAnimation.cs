using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>Tiles that go in a fresh random order every time.</summary>
public sealed class FaderRandomSquareAnimation : FaderSquareGridAnimation
{
    protected override void OrderParts()
    {
        parts.Shuffle();
        parts = [.. parts];
    }
}
