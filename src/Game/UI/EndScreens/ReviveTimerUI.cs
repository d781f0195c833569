using System.Collections;
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>
/// The revive countdown: a bar and a number counting down whole seconds of game time. It ends at 0 and starts
/// nothing.
/// </summary>
public class ReviveTimerUI : Component
{
    public required Image timerBar;

    public required Label timerText;

    /// <summary>Whole seconds to count down.</summary>
    public float reviveSeconds = 10f;

    public Routine? timerRoutine;

    public void StartTimer()
    {
        StopTimer();
        timerRoutine = StartRoutine(Countdown());
    }

    public void StopTimer()
    {
        if (timerRoutine is not null)
        {
            StopRoutine(timerRoutine);
            timerRoutine = null;
        }
    }

    /// <summary>Half a second on the full count, then a second a step: 10.5 s for 10.</summary>
    private IEnumerator Countdown()
    {
        var remaining = reviveSeconds;
        ShowRemaining(remaining);
        timerBar.FillAmount = 1f;
        yield return new WaitSeconds(0.5f);
        while (remaining > 0f)
        {
            remaining -= 1f;
            timerBar.FillTo(remaining / reviveSeconds, 1f).SetEase(Ease.Linear);
            yield return new WaitSeconds(1f);
            ShowRemaining(remaining);
            timerText.Node.ShakeScale(0.5f, 0.5f, 10, 0f, fadeOut: true);
        }
    }

    private void ShowRemaining(float remaining) => timerText.Text = remaining.ToString(CultureInfo.InvariantCulture);
}
