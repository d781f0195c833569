using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Currency;
using LargeNumbers;

namespace Corvix.IAP;

/// <summary>
/// One line of a pack: an amount of a currency, or seconds of a boost, growing with the level. A start value above
/// <see cref="UnlimitedAbove"/> makes the line unlimited.
/// </summary>
public sealed class IAPPackResource
{
    public const int UnlimitedAbove = 99_999_998;

    public const string UnlimitedText = "Inf";

    public IAPResourceType ResourceType;

    public GameCurrency GameCurrencyType;

    public IAPActionType ActionType;

    public required Label ResourceValueTMP;

    /// <summary>The amount at level 1; seconds for an action.</summary>
    public int StartValue;

    /// <summary>How much of the start value each level past the first adds.</summary>
    public float ValueMultiplyStepByLevel = 1f;

    /// <summary>Shown in place of the value text for an unlimited line, when set.</summary>
    public Node? _infVisual;

    /// <summary>What the line grants now.</summary>
    public int CurrentValue;

    public bool IsUnlimited => CurrentValue == int.MaxValue;

    public void RefreshInfoByLevel(int currentLevel)
    {
        if (StartValue > UnlimitedAbove || CurrentValue > UnlimitedAbove)
        {
            CurrentValue = int.MaxValue;
            if (_infVisual is not null)
            {
                _infVisual.SetActive(true);
                ResourceValueTMP.Node.SetActive(false);
            }
            else
            {
                ResourceValueTMP.Text = UnlimitedText;
            }

            return;
        }

        var value = (ValueMultiplyStepByLevel * (currentLevel - 1) + 1f) * StartValue;

        // Far levels would leave the whole numbers; the line then stops at the largest and turns unlimited next time.
        CurrentValue = (int)Math.Clamp(MathF.Round(value, MidpointRounding.ToEven), 0d, int.MaxValue);
        ResourceValueTMP.Text = ResourceType == IAPResourceType.Action ? TimeText(CurrentValue) : new AlphabeticNotation(CurrentValue).ToString();
    }

    /// <summary>Seconds as whole minutes, rounded up, below an hour; whole hours from there.</summary>
    public static string TimeText(int seconds) => seconds < 3600
        ? string.Create(CultureInfo.InvariantCulture, $"{(int)Math.Ceiling(seconds / 60d)}min")
        : string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600}h");
}
