using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>
/// An overlay that points at the heads-up display, such as a tutorial hint: it fades away while a stacked panel
/// covers the screen, since what it points at cannot be pressed then, and comes back once the panels are closed.
/// </summary>
public sealed class YieldsToPanels : Component
{
    /// <summary>Seconds of real time of a whole fade.</summary>
    public float _fadeSeconds = 0.2f;

    private CanvasGroup _group = null!;

    /// <summary>Whether the overlay stands back now.</summary>
    public bool IsYielding { get; private set; }

    protected override void Awake() => _group = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        IsYielding = StackedPanel.AnyOpen;
        _group.Alpha = IsYielding ? 0f : 1f;
    }

    protected override void Update()
    {
        IsYielding = StackedPanel.AnyOpen;
        var target = IsYielding ? 0f : 1f;
        var step = _fadeSeconds > 0f ? Time.UnscaledDeltaTime / _fadeSeconds : 1f;
        _group.Alpha = Mathx.MoveTowards(_group.Alpha, target, step);
        _group.BlocksRaycasts = !IsYielding;
    }
}
