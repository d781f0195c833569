using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>
/// A score with a bonus factor and their product, shown one after another. The coins paid are the base score's,
/// not the total's.
/// </summary>
public class UILevelScoreBonus : UILevelScore
{
    public required Label totalText;

    public required Label bonusText;

    public string bonusTextFormat = "F1";

    /// <summary>Seconds of the bonus count-up.</summary>
    public float bonusAnimationTime = 0.5f;

    /// <summary>Seconds of the total count-up.</summary>
    public float totalAnimationTime = 1f;

    /// <summary>Seconds between the steps.</summary>
    public float delayBetweenAnimations = 0.3f;

    public float bonus;

    public float total;

    public float textBonus;

    public float textTotal;

    public float TextBonus
    {
        get => textBonus;
        set
        {
            textBonus = value;
            bonusText.Text = Format(value, bonusTextFormat);
        }
    }

    /// <summary>The shown total, in the score's format.</summary>
    public float TextTotal
    {
        get => textTotal;
        set
        {
            textTotal = value;
            totalText.Text = Format(value, scoreTextFormat);
        }
    }

    public override void SetScore(float value)
    {
        score = value;
        total = bonus * value;
    }

    public void SetBonus(float value)
    {
        bonus = value;
        total = score * value;
    }

    public void AddBonus(float value)
    {
        bonus += value;
        total = bonus * score;
    }

    public void CalculateTotalScore() => total = score * bonus;

    public override void ResetScore()
    {
        score = 0f;
        bonus = 0f;
        total = 0f;
    }

    public override void ResetScoreText()
    {
        TextScore = 0f;
        TextBonus = 0f;
        TextTotal = 0f;
    }

    protected override IEnumerator AnimationCoroutine(float delay)
    {
        yield return base.AnimationCoroutine(delay);
        yield return new WaitSeconds(delayBetweenAnimations);
        Tween.To(() => TextBonus, value => TextBonus = value, bonus, bonusAnimationTime).SetTarget(this);
        yield return new WaitSeconds(delayBetweenAnimations);
        Tween.To(() => TextTotal, value => TextTotal = value, total, totalAnimationTime).SetTarget(this);
    }
}
