namespace Coinmill.Engine.UI;

/// <summary>
/// Everything the interface draws in one frame, in draw order: world-space canvases (already projected to
/// the screen) first, then screen-space canvases by sort order. Rebuilt in the Draw phase.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawCommand> _commands = [];

    public IReadOnlyList<UiDrawCommand> Commands => _commands;

    /// <summary>The frame the list was built in.</summary>
    public int Frame { get; internal set; }

    public void Add(UiDrawCommand command) => _commands.Add(command);

    public void Clear() => _commands.Clear();
}
