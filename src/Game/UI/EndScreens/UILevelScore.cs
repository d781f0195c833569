using System.Collections;
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using LargeNumbers;

namespace Corvix.UI;

/// <summary>
/// The animated score of an end screen: it counts up to the score, then coin icons fly from the score's icon to
/// the coin counter and the score's whole coins are paid when they arrive.
/// </summary>
public class UILevelScore : Component
{
    /// <summary>Coin icons a score sends to the counter.</summary>
    public const int CoinIcons = 10;

    public required Label scoreText;

    /// <summary>Where the coin icons start.</summary>
    public required Node scoreImage;

    /// <summary>Numeric format of the shown score: fixed point with one decimal.</summary>
    public string scoreTextFormat = "F1";

    /// <summary>Seconds of the count-up.</summary>
    public float scoreAnimationTime = 1f;

    /// <summary>The value to pay.</summary>
    public float score;

    /// <summary>The shown value.</summary>
    public float textScore;

    [Inject]
    private ResourceAnimator _coinsAnimator = null!;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    /// <summary>The shown value, written into the score text as it is set.</summary>
    public float TextScore
    {
        get => textScore;
        set
        {
            textScore = value;
            scoreText.Text = Format(value, scoreTextFormat);
        }
    }

    public virtual void SetScore(float value) => score = value;

    public void AddScore(float value) => SetScore(score + value);

    public virtual void ResetScore() => score = 0f;

    public virtual void ResetScoreText() => TextScore = 0f;

    public void AnimateScore(float delay) => StartRoutine(AnimationCoroutine(delay));

    protected static string Format(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Count-up after the delay, then the icons; the score is read only once the delay is over.</summary>
    protected virtual IEnumerator AnimationCoroutine(float delay)
    {
        ResetScoreText();
        yield return new WaitSeconds(delay);
        yield return CountUp(() => TextScore, value => TextScore = value, score, scoreAnimationTime);

        var paid = new AlphabeticNotation(Math.Truncate((double)score));
        _coinsAnimator.DropCoins(scoreImage.Position, () => _resourcesController.Coins += paid, CoinIcons, 0f);
    }

    /// <summary>Tweens a shown value with the default ease and waits until it is there.</summary>
    protected IEnumerator CountUp(Func<float> getter, Action<float> setter, float end, float duration)
    {
        var done = false;
        Tween.To(getter, setter, end, duration).SetTarget(this).OnComplete(() => done = true);
        yield return new WaitUntil(() => done);
    }
}
