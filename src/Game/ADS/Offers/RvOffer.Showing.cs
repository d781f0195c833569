/*
 * Runs an offer's repeating cycle of waiting, asking and showing. SpawnRoutine asks for leave and,
 * once granted, starts LifeRoutine, which opens the pop-up and hides it after LifeSeconds unless
 * StopLife ends it sooner. A show still up after OnShown pauses interstitials until Hide.
 */
using System.Collections;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

public abstract partial class RvOffer
{
    /// <summary>Hides the pop-up with its animation and lifts the interstitial pause.</summary>
    public void Hide()
    {
        if (_content.ActiveSelf)
        {
            _content.SetInactiveWithAnimation();
        }

        IsShowing = false;
        AdsProvider._isInterPaused = false;
    }

    public void StartTimings() => _spawnRoutine = StartRoutine(SpawnRoutine(SpawnDelay));

    private IEnumerator SpawnRoutine(int delay)
    {
        yield return new WaitSeconds(delay);
        while (true)
        {
            // Listeners must answer through IsAbleToShow before this call returns, since the flag
            // is read straight after.
            TryChangeShowPossibility?.Invoke(this);
            if (IsAbleToShow)
            {
                _lifeRoutine = StartRoutine(LifeRoutine());
                OnShown();

                // A gem offer taken away at once below level 2 leaves nothing on screen to pause for.
                if (IsShowing)
                {
                    AdsProvider._isInterPaused = true;
                }

                // Counted from the show, so a cooldown of 60 includes the 15 seconds on screen.
                yield return new WaitSeconds(SpawnCooldown);
            }
            else
            {
                yield return new WaitSeconds(SpawnDelay);
            }
        }
    }

    private IEnumerator LifeRoutine()
    {
        // Uses up the leave, so the next show needs a new grant.
        IsAbleToShow = false;
        IsShowing = true;
        _mainButton.TryChnageRvInfo();
        _content.SetActiveWithAnimation();
        yield return new WaitSeconds(LifeSeconds);
        _lifeRoutine = null;
        Hide();
    }
}
