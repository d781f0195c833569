using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;

namespace Corvix.UI;

/// <summary>The settings as a full panel: the dimmed background fades in and the holder scales up into place.</summary>
public sealed class SettingsPanelUI : BaseSettingsUI
{
    public required CanvasGroup content;

    /// <summary>What scales in when the panel opens.</summary>
    public required Node settingsHolder;

    public bool showRestorePurchasesButton;
    public bool showPrivacyPolicyButton;

    public required Button closeSettingsButton;
    public required Button restorePurchasesButton;
    public required Button privacyPolicyButton;

    public Ease fadeEase = Ease.InOutCubic;

    /// <summary>Seconds.</summary>
    public float fadeDuration = 0.5f;

    public float maxBackgroundFadeAlpha = 0.75f;

    /// <summary>Shows the buttons that the four switches ask for.</summary>
    public override void OnValidate()
    {
        soundButton.Node.SetActive(showSoundButton);
        vibrationButton.Node.SetActive(showVibrationButton);
        restorePurchasesButton.Node.SetActive(showRestorePurchasesButton);
        privacyPolicyButton.Node.SetActive(showPrivacyPolicyButton);
    }

    public override void Init()
    {
        base.Init();
        SetInert();
        content.Alpha = 0f;
        closeSettingsButton.OnClick += OnCloseSettingsButtonClicked;
        restorePurchasesButton.OnClick += OnRestorePurchasesButtonClicked;
        privacyPolicyButton.OnClick += OnPrivacyPolicyButtonClicked;

        // Hidden whatever its switch says.
        restorePurchasesButton.Node.SetActive(false);
    }

    public void OnCloseSettingsButtonClicked()
    {
        TogglePanel();
        Haptics.Play(HapticPulse.Selection);
    }

    public void OnRestorePurchasesButtonClicked() => Haptics.Play(HapticPulse.Selection);

    public void OnPrivacyPolicyButtonClicked() => Haptics.Play(HapticPulse.Selection);

    public override void TogglePanel()
    {
        Log.Debug("TogglePanel");
        IsOpened = !IsOpened;

        // A press during a fade takes over from it, so the panel never ends up in the state it is leaving.
        Tween.KillAll(content);
        Tween.KillAll(background);
        settingsHolder.KillTweens();
        if (IsOpened)
        {
            content.Interactable = true;
            content.BlocksRaycasts = true;
            content.Alpha = 1f;
            settingsHolder.ScaleTo(1f, fadeDuration).From(new System.Numerics.Vector3(0.5f)).SetEase(fadeEase);
            background.FadeTo(maxBackgroundFadeAlpha, fadeDuration).From(0f).SetEase(fadeEase);
        }
        else
        {
            content.FadeTo(0f, fadeDuration).From(1f).SetEase(fadeEase);
            background.FadeTo(0f, fadeDuration).From(maxBackgroundFadeAlpha).SetEase(fadeEase).OnComplete(SetInert);
        }
    }

    private void SetInert()
    {
        content.Interactable = false;
        content.BlocksRaycasts = false;
    }
}
