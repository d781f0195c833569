using Coinmill.Engine;
using Coinmill.Services.Haptics;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Corvix.UI;

public sealed partial class LevelRewardPanel
{
    /// <summary>Shows the panel at the first load of each level from 2 on, until its reward is taken.</summary>
    public void NewLevelLoaded()
    {
        _mainButton.Interactable = true;
        var level = _gameProgressController.CurrentLevel;
        if (level < 2 || IsClaimed(level))
        {
            return;
        }

        _currentGemReward = GetGemReward(level);
        _gemRewardText.Text = _currentGemReward.ToString();
        Log.Debug($"Level {level} reward: {_currentGemReward} gems");
        var withTickets = level == 2;
        _ticketContext.SetActive(withTickets);
        if (withTickets)
        {
            _ticketRewardText.Text = _testTicketCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        _context.SetActiveWithAnimation();
    }

    /// <summary>
    /// Sends the icons. The claim is recorded when the gem icons land, in the same step as the gems and tickets,
    /// so a save written at any moment holds the claim and the reward together or neither.
    /// </summary>
    public void MainButtonClicked()
    {
        var level = _gameProgressController.CurrentLevel;
        if (level < 2 || IsClaimed(level))
        {
            return;
        }

        Haptics.Play(HapticPulse.Light);
        _context.SetInactiveWithAnimation();
        _mainButton.Interactable = false;
        var tickets = _ticketContext.ActiveSelf ? _testTicketCount : 0;
        _claimInFlight = new Claim(level, _currentGemReward, tickets);
        var position = _context.Position;
        var claim = _claimInFlight;
        _simpleResourcesAnimator.DropRewardedGems(() => Pay(claim), position, (int)(double)_currentGemReward, true);
        if (tickets > 0)
        {
            // Only the sight of them: the tickets are paid with the gems.
            _simpleResourcesAnimator.DropTicket(null, position, tickets, true);
        }
    }

    /// <summary>Adds the current amount of gems.</summary>
    public void GivDiamond() => _resourceController.Gems += _currentGemReward;

    public void GiveTicket() => _resourceController.Tickets += _testTicketCount;

    private bool IsClaimed(int level) =>
        _sls.Data.Progress.RewardForLevelGived.Contains(level) || _claimInFlight?.Level == level;

    /// <summary>Records the claim and credits it in one step; a level already recorded pays nothing.</summary>
    private void Pay(Claim claim)
    {
        if (_claimInFlight == claim)
        {
            _claimInFlight = null;
        }

        if (!_sls.Data.Progress.RewardForLevelGived.Add(claim.Level))
        {
            return;
        }

        _resourceController.Gems += claim.Gems;
        if (claim.Tickets > 0)
        {
            _resourceController.Tickets += claim.Tickets;
        }

        _sls.SaveGame();
    }
}
