using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>The doubling gate's timer on the heads-up display: minutes and seconds left, hours when there are any.</summary>
public sealed class DoubleGateInfoUI : Component
{
    /// <summary>From this many hours on, the infinity sign stands in for the time.</summary>
    public const long InfinityHours = 1000;

    public required Label _timerText;

    /// <summary>The timer's object, shown and hidden with its animations.</summary>
    public required Node _context;

    public required Node _infImage;

    public void Activate(bool isActivated)
    {
        if (isActivated)
        {
            if (!_context.ActiveSelf)
            {
                _context.SetActiveWithAnimation();
            }
        }
        else if (_context.ActiveSelf)
        {
            _context.SetInactiveWithAnimation();
        }
    }

    public void SetText(float timeLeft)
    {
        var text = Format(timeLeft);
        if (text is not null)
        {
            _timerText.Text = text;
        }
        else if (!_infImage.ActiveSelf)
        {
            _infImage.SetActive(true);
            _timerText.Node.SetActive(false);
        }
    }

    /// <summary>"mm:ss" below an hour, "h:mm:ss" from there; none from <see cref="InfinityHours"/> on.</summary>
    public static string? Format(float timeLeft)
    {
        var hours = MathF.Floor(timeLeft / 3600f);
        if (hours >= InfinityHours)
        {
            return null;
        }

        var minutes = (int)MathF.Floor(timeLeft % 3600f / 60f);
        var seconds = (int)MathF.Floor(timeLeft % 60f);
        return hours <= 0f
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:D1}:{1:D2}:{2:D2}", (int)hours, minutes, seconds);
    }
}
