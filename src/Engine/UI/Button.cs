namespace Coinmill.Engine.UI;

/// <summary>
/// Something to press. It clicks when the pointer goes down and comes up on it while it and every canvas group
/// above it are interactable. Its target graphic's tint shows its state.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? _targetGraphic;
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _tintElapsed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic whose tint shows the state; the graphic on the button's own node unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? Node?.GetComponent<Graphic>();
        set => _targetGraphic = value;
    }

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Raised on every click, in the Input phase.</summary>
    public event Action? OnClick;

    /// <summary>Raised with true when a press starts on the button and false when it ends: the hook for a pressed look.</summary>
    public event Action<bool>? PressedChanged;

    /// <summary>Whether a press would click it now: interactable itself and under interactable groups only.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Node);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        IsPressed = true;
        PressedChanged?.Invoke(true);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick?.Invoke();
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => IsHovered = true;

    public void OnPointerExit(PointerEventData eventData) => IsHovered = false;

    protected internal override void OnEnable()
    {
        if (Transition == ButtonTransition.ColorTint && TargetGraphic is { } graphic)
        {
            graphic.Tint = StateTint();
            _tintTo = graphic.Tint;
        }
    }

    protected internal override void Update()
    {
        if (Transition != ButtonTransition.ColorTint || TargetGraphic is not { } graphic)
        {
            return;
        }

        var target = StateTint();
        if (target != _tintTo)
        {
            _tintFrom = graphic.Tint;
            _tintTo = target;
            _tintElapsed = 0f;
        }

        _tintElapsed += Time.UnscaledDeltaTime;
        var duration = Colors.FadeDuration;
        graphic.Tint = duration <= 0f ? target : Color.Lerp(_tintFrom, _tintTo, _tintElapsed / duration);
    }

    protected internal override void OnDisable()
    {
        Release();
        IsHovered = false;
        if (Transition == ButtonTransition.ColorTint && TargetGraphic is { } graphic)
        {
            graphic.Tint = Colors.Normal;
        }
    }

    private void Release()
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        PressedChanged?.Invoke(false);
    }

    private Color StateTint()
    {
        if (!IsInteractable())
        {
            return Colors.Disabled;
        }

        return IsPressed && IsHovered ? Colors.Pressed : IsHovered ? Colors.Highlighted : Colors.Normal;
    }
}
