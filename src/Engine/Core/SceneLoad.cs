namespace Coinmill.Engine;

/// <summary>A scene load in progress; it completes in a later frame than the one that asked for it.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    public bool IsDone { get; internal set; }

    /// <summary>Set when building the scene threw; the scene is then absent.</summary>
    public Exception? Failure { get; internal set; }

    public Scene? Scene { get; internal set; }
}
