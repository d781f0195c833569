using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// The raw pointer: the desktop writes the mouse into it once a frame, and tests write presses and drags.
/// Everything written is handed to the event system, in order, in the next Input phase.
/// </summary>
public sealed class PointerInput
{
    private readonly Queue<PointerSample> _samples = new();

    /// <summary>The last position written, in design units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the button is down as last written.</summary>
    public bool IsDown { get; private set; }

    /// <summary>The state of the pointer this frame, as the desktop reads it from the mouse.</summary>
    public void Write(Vector2 position, bool down, float wheel = 0f)
    {
        Position = position;
        IsDown = down;
        _samples.Enqueue(new PointerSample(position, down, wheel));
    }

    public void MoveTo(Vector2 position) => Write(position, IsDown);

    public void Down(Vector2 position)
    {
        MoveTo(position);
        Write(position, true);
    }

    public void Up() => Write(Position, false);

    /// <summary>A tap: over the point, down, up, all handled in the next Input phase.</summary>
    public void Press(Vector2 position)
    {
        Down(position);
        Up();
    }

    /// <summary>Down at one point, moved in even steps to another, and up there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Down(from);
        for (var i = 1; i <= Math.Max(1, steps); i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)Math.Max(1, steps)));
        }

        Up();
    }

    /// <summary>Wheel notches at the current position, up (away from the player) positive.</summary>
    public void Scroll(float notches) => Write(Position, IsDown, notches);

    internal bool TryTake(out PointerSample sample) => _samples.TryDequeue(out sample);
}
