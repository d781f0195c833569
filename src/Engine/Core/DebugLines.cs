using System.Numerics;
using System.Runtime.CompilerServices;

namespace Coinmill.Engine;

/// <summary>
/// Lines in the 3D world for looking at what the game is doing: each is kept for the seconds of game time it was
/// given (none: for the frame it was added in), and Debug builds of the desktop draw them over the world.
/// One list per run.
/// </summary>
public sealed partial class DebugLines : IFrameStep
{
    private static readonly ConditionalWeakTable<Runtime, DebugLines> Lists = new();

    private readonly Runtime _runtime;
    private readonly List<Line> _lines = [];

    private DebugLines(Runtime runtime)
    {
        _runtime = runtime;

        // Expired lines go at the start of a frame, so even a line for no time is drawn once.
        runtime.AddStep(FramePhase.Input, this);
    }

    public IReadOnlyList<Line> Lines => _lines;

    /// <summary>The list of a run, installed on first use.</summary>
    public static DebugLines For(Runtime runtime) => Lists.GetValue(runtime, static run => new DebugLines(run));

    /// <summary>Adds a line to the current run's list, for <paramref name="seconds"/> of game time.</summary>
    public static void Add(Vector3 from, Vector3 to, Color color, float seconds = 0f) =>
        For(Runtime.RequireCurrent()).AddLine(from, to, color, seconds);

    public void AddLine(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        var clock = _runtime.Clock;
        var keep = float.IsFinite(seconds) ? MathF.Max(seconds, 0f) : float.MaxValue;
        _lines.Add(new Line(from, to, color, clock.Time + keep, clock.FrameCount));
    }

    void IFrameStep.Step()
    {
        var clock = _runtime.Clock;
        var kept = 0;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.Frame >= clock.FrameCount || clock.Time < line.Until)
            {
                _lines[kept++] = line;
            }
        }

        _lines.RemoveRange(kept, _lines.Count - kept);
    }
}
