namespace Coinmill.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, picked by pressing or dragging along a track. The fill grows from the
/// start of the track to the value (a filled image has its fill amount set instead); the handle sits at the value.
/// The track is the handle's parent rect, or the fill's, or the slider's own. Presses need a graphic to land on,
/// usually the track's background on the slider's node.
/// </summary>
public sealed partial class Slider : Component, IPointerDownHandler, IDragHandler
{
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    private float _handleOffset;

    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public SliderDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Value = _value;
            UpdateVisuals();
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Value = _value;
            UpdateVisuals();
        }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Value = _value;
            UpdateVisuals();
        }
    }

    /// <summary>Kept between the ends (and whole when asked); a change raises <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the way from the minimum to the maximum.</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0f : Mathx.Clamp01((_value - _minValue) / (_maxValue - _minValue));
        set => Value = Mathx.LerpUnclamped(_minValue, _maxValue, Mathx.Clamp01(value));
    }

    public bool Interactable { get; set; } = true;

    /// <summary>Raised with the new value whenever it changes, from a press, a drag or code.</summary>
    public event Action<float>? OnValueChanged;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>Whether a press would move it now: interactable itself and under interactable groups only.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Node);

    protected internal override void OnEnable() => UpdateVisuals();

    private int Axis => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float value, bool notify)
    {
        var low = MathF.Min(_minValue, _maxValue);
        var high = MathF.Max(_minValue, _maxValue);
        value = Math.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            value = MathF.Round(value);
        }

        if (value == _value)
        {
            return;
        }

        _value = value;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged?.Invoke(value);
        }
    }
}
