/*
 * Init wires the continue button, Show and Hide switch it on and off, and a click hides the screen
 * before asking the progress controller for the next level.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Foundation;

namespace Corvix.UI;

/// <summary>The win screen: its effects play as it shows, and its continue button goes to the next level.</summary>
public class WinUI : BaseEndScreenUI
{
    public required Button continueButton;

    public List<ParticleSystem> effects = [];

    [Inject]
    private GameProgressController _progressController = null!;

    public override void Init()
    {
        base.Init();
        // Init must run once per screen: a second subscription would make one click call NextLevel
        // twice.
        continueButton.OnClick += OnContinueButtonClicked;
    }

    public override void Show()
    {
        base.Show();
        continueButton.Interactable = true;
        foreach (var effect in effects)
        {
            effect.Play();
        }
    }

    public override void Hide()
    {
        base.Hide();
        continueButton.Interactable = false;
    }

    /// <summary>
    /// BaseRewardWinUI's no-thanks button also ends here, so a change affects both ways on.
    /// </summary>
    public virtual void OnContinueButtonClicked()
    {
        Haptics.Play(HapticPulse.Selection);
        Hide();
        _progressController.NextLevel();
    }
}
