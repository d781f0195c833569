using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.SceneFader;

/// <summary>
/// Owns the full-screen cover that hides a level load. The cover starts shown, so the boot is hidden until the
/// first level is in. Pointer input behind it is blocked from the moment a show starts until a hide has ended.
/// Its node must carry a canvas group, and <see cref="androidFader"/> must point at a look; without either,
/// every operation does nothing.
/// </summary>
public sealed class SceneFaderController : Component
{
    /// <summary>Kept for the scene data; the game never uses it.</summary>
    public BaseSceneFaderAnimation? iosFader;

    /// <summary>The look in use.</summary>
    public BaseSceneFaderAnimation? androidFader;

    private ISceneFaderAnimation? fader;
    private CanvasGroup? canvasGroup;

    /// <summary>True from a completed show (or an immediate one) until a hide has completed.</summary>
    public bool Shown { get; private set; }

    public void Show(Action? callback = null)
    {
        if (Shown || fader is null || canvasGroup is null)
        {
            return;
        }

        fader.Show(() =>
        {
            callback?.Invoke();
            Shown = true;
        });
        canvasGroup.BlocksRaycasts = true;
    }

    public void Hide(Action? callback = null)
    {
        if (!Shown || fader is null || canvasGroup is null)
        {
            return;
        }

        var group = canvasGroup;
        fader.Hide(() =>
        {
            group.BlocksRaycasts = false;
            callback?.Invoke();
            Shown = false;
        });
    }

    public void ShowImmediately()
    {
        if (Shown || fader is null || canvasGroup is null)
        {
            return;
        }

        fader.ShowImmediately();
        canvasGroup.BlocksRaycasts = true;
        Shown = true;
    }

    public void HideImmediately()
    {
        if (!Shown || fader is null || canvasGroup is null)
        {
            return;
        }

        fader.HideImmediately();
        canvasGroup.BlocksRaycasts = false;
        Shown = false;
    }

    protected override void Awake()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        fader = androidFader?.Node.GetComponent<ISceneFaderAnimation>();
    }

    protected override void Start() => ShowImmediately();
}
