using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.SaveLoad;
using Corvix.UI;
using ExtraMoneyAnim;

namespace Corvix.IAP;

/// <summary>
/// Grants a bought pack: the pack's picture is shown and dissolves, then each currency flies to its counter and
/// each boost's seconds go to its timer. The amounts are fixed when the purchase arrives, and each line is
/// credited once through the store's grant ledger, which confirms the purchase once all of it is on disk.
/// </summary>
public sealed partial class IAPRewardReceiver : Component
{
    public required IAPProductController iAPProductController;

    public required Image _imageToVisualizeWhenBought;

    public required IAPPackResource[] _packResources;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private UIInformer UIInformer = null!;

    [Inject]
    private GameProgressController _gameProgressController = null!;

    [Inject]
    private GameResourcesController _gameResourcesController = null!;

    [Inject]
    private SimpleResourcesAnimator _resourcesAnimator = null!;

    [Inject]
    private GateRvOffer _gateRvOffer = null!;

    [Inject]
    private MenuUI _menuUI = null!;

    // Purchases whose picture is on its way, oldest first, each with the amounts it grants.
    private readonly Queue<(IAPGrant? Grant, int[] Amounts)> _receiving = new();

    private int _shownLevel = -1;

    public IReadOnlyList<IAPPackResource> PackResources => _packResources;

    public void SetPrizeInfo()
    {
        // The progress changes with every coin; the lines only with the level, or once more to turn unlimited.
        var level = Math.Max(1, _gameProgressController.CurrentLevel);
        if (level == _shownLevel && !_packResources.Any(l => l.CurrentValue > IAPPackResource.UnlimitedAbove && !l.IsUnlimited))
        {
            return;
        }

        _shownLevel = level;
        foreach (var line in _packResources)
        {
            line.RefreshInfoByLevel(level);
        }
    }

    /// <summary>The pack was bought: its amounts are fixed now and its picture shown.</summary>
    public void VisualReceive()
    {
        var grant = IAPController.ClaimGrant(iAPProductController.IAPProductSO.androidId);
        var amounts = grant?.FixedAmounts is { Count: var count } fixedAmounts && count == _packResources.Length
            ? [.. fixedAmounts]
            : _packResources.Select(l => l.CurrentValue).ToArray();
        grant?.FixAmounts(amounts);
        _receiving.Enqueue((grant, amounts));
        UIInformer.ShowIAPReward(_imageToVisualizeWhenBought.Sprite!, OnVisualRecivingEnd);
    }

    public void OnVisualRecivingEnd()
    {
        var (grant, amounts) = _receiving.Count > 0 ? _receiving.Dequeue() : (null, _packResources.Select(l => l.CurrentValue).ToArray());
        for (var i = 0; i < _packResources.Length; i++)
        {
            var line = _packResources[i];
            if (grant?.IsLineGranted(i) == true)
            {
                continue;
            }

            if (line.ResourceType == IAPResourceType.Action)
            {
                GrantAction(line.ActionType, amounts[i], grant, i);
            }
            else
            {
                GrantCurrency(line.GameCurrencyType, amounts[i], grant, i);
            }
        }

        _sls.ForceSave();
    }

    public void CurrencyProduct(IAPPackResource line) => GrantCurrency(line.GameCurrencyType, line.CurrentValue, null, 0);

    public void ActionProduct(IAPPackResource line) => GrantAction(line.ActionType, line.CurrentValue, null, 0);

    protected override void Awake()
    {
        iAPProductController.OnProductBoughtSucces += VisualReceive;
        _gameProgressController.OnProressChanged += SetPrizeInfo;
        SetPrizeInfo();
    }

    protected override void OnDestroy()
    {
        iAPProductController.OnProductBoughtSucces -= VisualReceive;
        _gameProgressController.OnProressChanged -= SetPrizeInfo;
    }

    private void GrantCurrency(GameCurrency currency, int amount, IAPGrant? grant, int line) =>
        _resourcesAnimator.DropResource(
            currency,
            () => Credit(grant, line, () => _gameResourcesController.AddResorce(currency, amount)),
            UIInformer.Node.Position,
            amount,
            true);

    private static void Credit(IAPGrant? grant, int line, Action apply)
    {
        if (grant is null)
        {
            apply();
        }
        else
        {
            grant.Credit(line, apply);
        }
    }
}
