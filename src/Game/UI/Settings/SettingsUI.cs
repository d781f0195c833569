/*
 * Toggles the sound and vibration switches and their background with a short alpha fade. Each
 * toggle flips IsOpened, stops the running routines and starts one fade towards the new state. The
 * switch nodes stay active for the whole fade in either direction.
 */
using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>The settings as switches that fade in beside the settings button.</summary>
public sealed class SettingsUI : BaseSettingsUI
{
    /// <summary>Seconds of one fade.</summary>
    public const float FadeDuration = 0.2f;

    public override void TogglePanel()
    {
        IsOpened = !IsOpened;
        // Without this, an unfinished fade would go on writing alpha against the new one, and a
        // closing fade could deactivate switches just reopened.
        StopAllRoutines();
        StartRoutine(OpenClose(IsOpened));
    }

    private IEnumerator OpenClose(bool open)
    {
        if (open)
        {
            SetButtonsActive(true);
        }

        var t = 0f;
        while (t < FadeDuration)
        {
            t += Time.DeltaTime;
            // The last frame usually overshoots: at t = 0.25 the ratio is 1.25, held to 1.
            var shown = Math.Clamp(t / FadeDuration, 0f, 1f);
            SetAlpha(open ? shown : 1f - shown);
            yield return null;
        }

        SetAlpha(open ? 1f : 0f);
        if (!open)
        {
            // Deactivated only after the fade, or the switches would vanish at once.
            SetButtonsActive(false);
        }
    }

    private void SetButtonsActive(bool active)
    {
        if (showSoundButton)
        {
            soundButton.Node.SetActive(active);
        }

        if (showVibrationButton)
        {
            vibrationButton.Node.SetActive(active);
        }
    }

    private void SetAlpha(float alpha)
    {
        SetAlpha(background, alpha);
        SetAlpha(sound, alpha);
        SetAlpha(vibration, alpha);
        SetAlpha(soundButton.Node.GetComponent<Image>(), alpha);
        SetAlpha(vibrationButton.Node.GetComponent<Image>(), alpha);
    }

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic is not null)
        {
            graphic.Color = graphic.Color with { A = alpha };
        }
    }
}
