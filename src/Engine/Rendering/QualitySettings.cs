namespace Coinmill.Engine.Rendering;

/// <summary>The graphics presets and the one in force, plus the two run-time scale factors.</summary>
public sealed class QualitySettings
{
    private List<QualityLevel> _levels = [.. DefaultLevels];
    private int _currentIndex;

    public QualitySettings()
    {
        _currentIndex = _levels.Count - 1;
    }

    /// <summary>Low, Medium, High: the index is the quality level number.</summary>
    public static IReadOnlyList<QualityLevel> DefaultLevels { get; } =
    [
        new QualityLevel { Name = "Low", RenderScale = 0.7f, Shadows = ShadowQuality.Disable, ShadowResolution = 512, PostProcessing = false, CoarseMeshes = true },
        new QualityLevel { Name = "Medium", RenderScale = 0.85f, Shadows = ShadowQuality.HardOnly, ShadowResolution = 1024 },
        new QualityLevel { Name = "High", RenderScale = 1f, Shadows = ShadowQuality.All, ShadowResolution = 1024 },
    ];

    public IReadOnlyList<QualityLevel> Levels => _levels;

    public int CurrentLevelIndex => _currentIndex;

    public QualityLevel Current => _levels[_currentIndex];

    /// <summary>Grows on every change that the drawing side must follow.</summary>
    public int Version { get; private set; }

    /// <summary>A factor on the render scale, like a fixed-DPI scaling factor; 1 leaves it as the level says.</summary>
    public float ResolutionScale
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = 1f;

    /// <summary>A further factor that a screen resolution change sets, as a fraction of the start-up size.</summary>
    public float ScreenRenderScale
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = 1f;

    /// <summary>The 3D picture's size as a fraction of the design screen in the window, all factors applied.</summary>
    public float RenderScale => Math.Clamp(Current.RenderScale * ResolutionScale * ScreenRenderScale, 0.25f, 2f);

    /// <summary>Replaces the presets; the current index is kept within the new list.</summary>
    public void SetLevels(IEnumerable<QualityLevel> levels)
    {
        var list = levels.ToList();
        if (list.Count == 0)
        {
            throw new ArgumentException("At least one quality level is needed.", nameof(levels));
        }

        _levels = list;
        _currentIndex = Math.Clamp(_currentIndex, 0, _levels.Count - 1);
        Version++;
    }

    /// <summary>
    /// Switches to a level, clamped to the list. Expensive changes (the shadow map's size) take effect at once
    /// either way here; the flag is kept for callers that state it.
    /// </summary>
    public void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        _ = applyExpensiveChanges;
        _currentIndex = Math.Clamp(index, 0, _levels.Count - 1);
        Version++;
    }

    public string[] Names => [.. _levels.Select(level => level.Name)];
}
