using Coinmill.Engine;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>An on/off switch of a preset.</summary>
[Serializable]
public sealed class Toggle
{
    public enum OnOffType
    {
        On = 0,
        Off = 1,
    }

    public OnOffType toggle = OnOffType.Off;

    public Toggle()
    {
    }

    public Toggle(bool isEnable) => IsEnable = isEnable;

    public bool IsEnable
    {
        get => toggle == OnOffType.On;
        set => toggle = value ? OnOffType.On : OnOffType.Off;
    }

    public static implicit operator bool(Toggle value) => value.IsEnable;

    public static implicit operator Toggle(bool value) => new(value);

    public static Toggle FromBoolean(bool value) => new(value);

    public bool ToBoolean() => IsEnable;

    /// <summary>The colour the switch is shown in: green when on, red when off.</summary>
    public Color GetColor() => IsEnable
        ? new Color(0.4198113f, 1f, 0.4198113f, 1f)
        : new Color(1f, 0.4198113f, 0.4198113f, 1f);
}
