using Coinmill.Engine;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>
/// The base of every screen: it owns a content object that it shows and hides, and tells when it did.
/// </summary>
public class BaseUIBehaviour : Component
{
    /// <summary>Hide the content at once when the screen starts.</summary>
    public bool hideOnInit;

    /// <summary>What the screen shows and hides; a child of the screen's node, so the screen keeps running.</summary>
    public required Node content;

    /// <summary>Raised by every show, once the content is active.</summary>
    public event Action? OnShow;

    /// <summary>Raised by every instant hide, and so at the end of an animated one.</summary>
    public event Action? OnHide;

    /// <summary>Checks and completes the authored data; run as the screen wakes.</summary>
    public virtual void OnValidate()
    {
    }

    public virtual void Init()
    {
        if (hideOnInit)
        {
            HideInstant();
        }
    }

    public virtual void Show()
    {
        content.SetActive();
        OnShow?.Invoke();
    }

    public virtual void Hide() => HideInstant();

    public virtual void HideInstant()
    {
        content.SetInactive();
        OnHide?.Invoke();
    }

    protected override void Awake() => OnValidate();

    protected override void Start() => Init();
}
