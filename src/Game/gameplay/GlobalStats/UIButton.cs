using Coinmill.Engine;
using Coinmill.Engine.UI;

/// <summary>A component that owns one button and answers its click.</summary>
public class UIButton : Component
{
    public required Button _mainButton;

    protected override void Awake() => _mainButton.OnClick += OnMainButtonClicked;

    public virtual void OnMainButtonClicked()
    {
    }
}
