using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.Helpers;
using Corvix.SaveLoad;
using ExtraMoneyAnim;
using LargeNumbers;

namespace Corvix.UI;

/// <summary>
/// The gems for reaching a level, once per level from level 2 on: a panel shows the amount, and its button sends
/// gem icons to the gem counter. Level 2 adds two tickets.
/// </summary>
public sealed partial class LevelRewardPanel : Component
{
    public List<PriceByLevelInfo> _rewardByLevel = [];

    /// <summary>The panel's visible body.</summary>
    public required Node _context;

    public required Node _ticketContext;

    public required Button _mainButton;

    public required Label _gemRewardText;

    public required Label _ticketRewardText;

    [Inject]
    private GameProgressController _gameProgressController = null!;

    [Inject]
    private GameResourcesController _resourceController = null!;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    [Inject]
    private SimpleResourcesAnimator _simpleResourcesAnimator = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    private readonly int _testTicketCount = 2;
    private readonly Dictionary<int, AlphabeticNotation> _rewardByLevelDictionary = [];

    /// <summary>The claim whose icons are in flight; it is recorded and paid together as they land.</summary>
    private Claim? _claimInFlight;

    private AlphabeticNotation _currentGemReward;

    /// <summary>The amount shown now.</summary>
    public AlphabeticNotation CurrentGemReward => _currentGemReward;

    /// <summary>The reward of a level: its entry, or else level 2's times 3 times the level.</summary>
    public AlphabeticNotation GetGemReward(int level) =>
        _rewardByLevelDictionary.TryGetValue(level, out var reward)
            ? reward
            : _rewardByLevelDictionary[2] * 3 * level;

    public AlphabeticNotation GetCurrentGemReward() => GetGemReward(_gameProgressController.CurrentLevel);

    protected override void Awake()
    {
        _sceneLoader.OnLevelLoaded += NewLevelLoaded;
        _context.SetInactive();
        foreach (var info in _rewardByLevel)
        {
            _rewardByLevelDictionary.Add(info.Level, info.Price);
        }

        if (!_rewardByLevelDictionary.ContainsKey(2))
        {
            throw new InvalidOperationException("The level rewards must hold level 2.");
        }

        _mainButton.OnClick += MainButtonClicked;
    }

    private sealed record Claim(int Level, AlphabeticNotation Gems, int Tickets);
}
