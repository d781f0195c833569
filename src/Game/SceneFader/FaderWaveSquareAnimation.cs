using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.SceneFader;

/// <summary>Tiles that go in a wave spreading from a random point of the screen, nearest first.</summary>
public sealed class FaderWaveSquareAnimation : FaderSquareGridAnimation
{
    /// <summary>The point the last wave spread from, in design units.</summary>
    public Vector2 WaveStart { get; private set; }

    protected override void OrderParts()
    {
        var start = new Vector2(Rand.Range(0, Screen.Width), Rand.Range(0, Screen.Height));
        WaveStart = start;

        // A stable sort: tiles at the same distance keep their order.
        parts = parts.OrderBy(part => Vector2.Distance(start, OnScreen(part))).ToList();
    }

    private static Vector2 OnScreen(Image part)
    {
        var position = part.Node.Position;
        return new Vector2(position.X, position.Y);
    }
}
