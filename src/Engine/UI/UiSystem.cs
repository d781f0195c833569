using System.Runtime.CompilerServices;
using Coinmill.Engine.Text;

namespace Coinmill.Engine.UI;

/// <summary>
/// The interface of one run: its canvases, pointer events (Input phase), layout (Layout phase) and draw list
/// (Draw phase). It installs its frame steps the first time it is asked for, which the first canvas does.
/// </summary>
public sealed partial class UiSystem
{
    private static readonly ConditionalWeakTable<Runtime, UiSystem> Systems = new();

    private readonly List<Canvas> _canvases = [];

    private UiSystem(Runtime runtime)
    {
        Runtime = runtime;
        Events = new EventSystem(this);
        runtime.AddStep(FramePhase.Input, Events);
        runtime.AddStep(FramePhase.Layout, new LayoutStep(this));
        runtime.AddStep(FramePhase.Draw, new DrawStep(this));
        runtime.TreeChanged += TreeChanged;
    }

    public Runtime Runtime { get; }

    public EventSystem Events { get; }

    public PointerInput Pointer => Events.Pointer;

    /// <summary>What the interface drew in the last Draw phase.</summary>
    public UiDrawList DrawList { get; } = new();

    /// <summary>The typeface measures labels lay out with; the desktop may give the real font's.</summary>
    public IFontMetrics Font { get; set; } = FallbackFontMetrics.Instance;

    /// <summary>The camera that world-space canvases without one of their own are seen through.</summary>
    public IWorldToScreen? WorldCamera { get; set; }

    /// <summary>The interface of the current run.</summary>
    public static UiSystem Current => For(Runtime.RequireCurrent());

    /// <summary>The interface of a run, made and installed on first use.</summary>
    public static UiSystem For(Runtime runtime) => Systems.GetValue(runtime, static run => new UiSystem(run));

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    private sealed class LayoutStep(UiSystem ui) : IFrameStep
    {
        public void Step() => ui.LayOut();
    }

    private sealed class DrawStep(UiSystem ui) : IFrameStep
    {
        public void Step() => ui.Draw();
    }
}
