namespace Coinmill.Engine.UI;

/// <summary>
/// A one-line text field. A press on it takes the keyboard's focus; typed characters, backspace, enter and
/// escape then come from the run's <see cref="KeyboardInput"/>. It keeps what its content type allows, up to the
/// character limit, and shows it in its label, or one mask character per character for a secret. Its text is
/// never written to the log.
/// </summary>
public sealed partial class InputField : Component, IPointerDownHandler
{
    /// <summary>What a masked field shows for each character.</summary>
    public const char DefaultMaskCharacter = '\u2022';

    private Label? _textLabel;
    private Graphic? _placeholder;
    private string _text = "";
    private string _textBeforeEditing = "";
    private bool _focused;
    private InputContentType _contentType;
    private int _characterLimit;
    private bool _masked;

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel
    {
        get => _textLabel;
        set
        {
            _textLabel = value;
            Refresh();
        }
    }

    /// <summary>Shown instead of the text while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Refresh();
        }
    }

    /// <summary>The blinking bar after the text while focused; a thin image under the label is made when none is set.</summary>
    public Image? Caret { get; set; }

    public InputContentType ContentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            SetText(_text, notify: true);
            Refresh();
        }
    }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    /// <summary>Show one <see cref="MaskCharacter"/> per character; a pin is always masked.</summary>
    public bool Masked
    {
        get => _masked || _contentType == InputContentType.Pin;
        set
        {
            _masked = value;
            Refresh();
        }
    }

    public char MaskCharacter { get; set; } = DefaultMaskCharacter;

    /// <summary>Blinks of the caret a second; 0 keeps it lit.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    /// <summary>In design units.</summary>
    public float CaretWidth { get; set; } = 4f;

    public bool Interactable { get; set; } = true;

    /// <summary>The text; a new one is cut to what the content type and limit allow and raises <see cref="OnValueChanged"/>.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public bool IsFocused => _focused;

    /// <summary>Raised with the text after every change.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised with the text when editing ends: enter, escape, the focus going elsewhere or the field switching off.</summary>
    public event Action<string>? OnEndEdit;

    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    /// <summary>Whether a press would focus it now: interactable itself and under interactable groups only.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Takes the keyboard's focus and starts editing.</summary>
    public void ActivateInputField()
    {
        if (_focused || !IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        _focused = true;
        _textBeforeEditing = _text;
        KeyboardInput.For(Runtime.RequireCurrent()).Focus(this);
        RestartBlink();
        Refresh();
    }

    /// <summary>Ends editing and gives up the focus.</summary>
    public void DeactivateInputField()
    {
        if (!_focused)
        {
            return;
        }

        if (Runtime.Current is { } run)
        {
            KeyboardInput.For(run).Release(this);
        }

        FocusLost();
    }

    public void OnPointerDown(PointerEventData eventData) => ActivateInputField();

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable() => DeactivateInputField();

    protected internal override void Update()
    {
        if (_focused)
        {
            ShowCaret();
        }
    }

    /// <summary>The keyboard moved the focus away, or the field let it go.</summary>
    internal void FocusLost()
    {
        if (!_focused)
        {
            return;
        }

        _focused = false;
        Refresh();
        OnEndEdit?.Invoke(_text);
    }
}
