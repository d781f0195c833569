using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.SaveLoad;

namespace Corvix.UI;

/// <summary>
/// The settings of the persistent interface: a button that opens and closes the panel, and the sound and
/// vibration switches, kept in the saved settings record. The forms differ only in how the panel opens.
/// </summary>
public abstract class BaseSettingsUI : Component
{
    public bool showSoundButton = true;
    public bool showVibrationButton = true;

    public required Button settingsButton;
    public required Button soundButton;
    public required Button vibrationButton;

    /// <summary>The switches' icons.</summary>
    public required Image sound;
    public required Image vibration;

    public required Image background;

    public required Sprite soundOn;
    public required Sprite soundOff;
    public required Sprite vibrationOn;
    public required Sprite vibrationOff;

    [Inject]
    private ISaveLoadSystem? _saveLoadSystem = null;

    /// <summary>Whether the last press opened the panel; it flips at once, the animation only follows.</summary>
    public bool IsOpened { get; protected set; }

    private ISaveLoadSystem Saves =>
        _saveLoadSystem ?? throw new InvalidOperationException("The settings have no save service to keep the switches in.");

    private SettingsData Settings => Saves.SettingsData;

    public abstract void TogglePanel();

    /// <summary>The authoring check, run once when the panel is built.</summary>
    public virtual void OnValidate()
    {
    }

    /// <summary>Binds the buttons and applies the saved switches; once, after the saves have been read.</summary>
    public virtual void Init()
    {
        Log.Debug("BaseSettingsUI Init");
        settingsButton.OnClick += OnSettingsButtonClicked;
        soundButton.OnClick += OnSoundButtonClicked;
        vibrationButton.OnClick += OnVibrationButtonClicked;
        SetSound(Settings.SoundEnabled);
        SetVibration(Settings.VibrationEnabled);
    }

    public virtual void OnSettingsButtonClicked()
    {
        Log.Debug("BaseSettingsUI OnSettingsButtonClicked");
        TogglePanel();
        Haptics.Play(HapticPulse.Selection);
    }

    public virtual void OnSoundButtonClicked()
    {
        SetSound(!Settings.SoundEnabled);
        Saves.SaveSettings();
        Haptics.Play(HapticPulse.Selection);
    }

    /// <summary>The switch goes first, so switching vibration off gives no tick and switching it on does.</summary>
    public virtual void OnVibrationButtonClicked()
    {
        SetVibration(!Settings.VibrationEnabled);
        Saves.SaveSettings();
        Haptics.Play(HapticPulse.Selection);
    }

    /// <summary>Stores the switch (not saved here), shows its icon and turns every haptic of the game on or off.</summary>
    public virtual void SetVibration(bool enable)
    {
        Settings.VibrationEnabled = enable;
        vibration.Sprite = enable ? vibrationOn : vibrationOff;
        Haptics.Enabled = enable;
    }

    /// <summary>Stores the switch (not saved here), shows its icon and turns all sound and music up or off.</summary>
    public virtual void SetSound(bool enable)
    {
        Settings.SoundEnabled = enable;
        sound.Sprite = enable ? soundOn : soundOff;
        AudioListener.Volume = enable ? 1f : 0f;
    }
}
