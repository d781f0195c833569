/*
 * Ties a slider to a callback and to a header label. Init supplies the header prefix, the number
 * format and the callback, then subscribes to the slider; from then on each change goes to the
 * callback first and into the header second. The subscription ends when the component is
 * destroyed.
 */
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.DeveloperUtilities;

/// <summary>A slider of the performance tester with a header that shows its value.</summary>
public sealed class PerfomanceTesterSlider : Component
{
    public required Label _header;
    public required Slider _slider;

    private string _baseHeaderText = "";
    private string _outputFormat = "{0:0.0}";
    private Action<float>? _execute;

    public string BaseHeaderText => _baseHeaderText;

    public Slider Slider => _slider;

    public void Init(string headerText, string outputFormat, float initialValue, Action<float> execute)
    {
        _baseHeaderText = headerText;
        _outputFormat = outputFormat;
        _execute = execute;
        // Set silently and before subscribing, so the starting value reaches the header but does
        // not run the callback.
        _slider.SetValueWithoutNotify(initialValue);
        _slider.OnValueChanged += OnSliderValueChanged;
        UpdateValueText(initialValue);
    }

    public void OnSliderValueChanged(float value)
    {
        _execute?.Invoke(value);
        UpdateValueText(value);
    }

    /// <summary>
    /// With the prefix "Scale " and the default format, 0.5 gives "Scale 0.5"; the invariant
    /// culture keeps the decimal point on any device language.
    /// </summary>
    public void UpdateValueText(float value) =>
        _header.Text = _baseHeaderText + string.Format(CultureInfo.InvariantCulture, _outputFormat, value);

    protected override void OnDestroy() => _slider.OnValueChanged -= OnSliderValueChanged;
}
