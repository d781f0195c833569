using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>A screen that fades its own canvas group in as it shows and out before it hides.</summary>
public class BaseCanvasGroupUI : BaseUIBehaviour
{
    /// <summary>The canvas group on the screen's own node; added when the node has none.</summary>
    public CanvasGroup canvasGroup = null!;

    /// <summary>Seconds of a fade.</summary>
    public float fadeTime = 0.5f;

    public override void OnValidate() => canvasGroup = GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();

    /// <summary>Also a screen left shown at start is transparent until its first show.</summary>
    public override void Init()
    {
        base.Init();
        canvasGroup.Alpha = 0f;
    }

    public override void Show()
    {
        base.Show();

        // A show during a fade-out wins: the old fade must not hide the screen just shown.
        canvasGroup.KillFades();
        canvasGroup.FadeTo(1f, fadeTime).From(0f);
    }

    public override void Hide()
    {
        canvasGroup.KillFades();
        canvasGroup.FadeTo(0f, fadeTime).From(1f).OnComplete(HideInstant);
    }
}
