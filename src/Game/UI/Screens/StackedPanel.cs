using System.Runtime.CompilerServices;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>
/// A panel that covers the screen while its node is active. The one opened last draws above the others and takes
/// the presses, so panels that open at the same moment are read and closed one after another, the newest first,
/// and each one shows again as soon as the one above it closes.
/// </summary>
public sealed class StackedPanel : Component
{
    /// <summary>Above the heads-up display, the hints and the settings panel; below the notices and the cover.</summary>
    public const int BaseOrder = 520;

    private static readonly ConditionalWeakTable<Runtime, List<StackedPanel>> OpenByRun = [];

    /// <summary>The panel's own canvas, sorting on its own; its order is set here.</summary>
    public required Canvas _canvas;

    /// <summary>The open panels of the current run, the one on top last.</summary>
    public static IReadOnlyList<StackedPanel> Open => OpenOf(Runtime.RequireCurrent());

    public static bool AnyOpen => Open.Count > 0;

    public bool IsOnTop => Open is { Count: > 0 } open && open[^1] == this;

    protected override void Awake() => _canvas.OverrideSorting = true;

    protected override void OnEnable()
    {
        var open = OpenOf(Runtime.RequireCurrent());
        open.Remove(this);
        open.Add(this);
        Renumber(open);
    }

    protected override void OnDisable()
    {
        var open = OpenOf(Runtime.RequireCurrent());
        if (open.Remove(this))
        {
            Renumber(open);
        }
    }

    private static List<StackedPanel> OpenOf(Runtime run) => OpenByRun.GetValue(run, _ => []);

    private static void Renumber(List<StackedPanel> open)
    {
        for (var i = 0; i < open.Count; i++)
        {
            open[i]._canvas.SortOrder = BaseOrder + i;
        }
    }
}
