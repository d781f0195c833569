using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Foundation;

namespace Corvix.UI;

/// <summary>The lose screen: its restart button loads the current level again.</summary>
public class LoseUI : BaseEndScreenUI
{
    public required Button restartButton;

    [Inject]
    private GameProgressController _progressController = null!;

    public override void Init()
    {
        base.Init();
        restartButton.OnClick += OnRestartButtonClicked;
    }

    public override void Show()
    {
        base.Show();
        restartButton.Interactable = true;
    }

    public override void Hide()
    {
        base.Hide();
        restartButton.Interactable = false;
    }

    public virtual void OnRestartButtonClicked() => RestartLevel();

    /// <summary>The plain lose screen's restart, kept reachable for forms that change what the button does.</summary>
    protected void RestartLevel()
    {
        Haptics.Play(HapticPulse.Selection);
        Hide();
        _progressController.ToCurrentLevel();
    }
}
