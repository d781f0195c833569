/*
 * Connects the console's buttons to the running game. InitInternal attaches the handlers and
 * OnDestroy detaches them; coins and level jumps go through the injected controllers. Winning and
 * losing go through a helper that each level scene hands in from its own Start, so they work only
 * while that helper lives. Hideable contents add themselves to a static list when they start and
 * leave it when destroyed, and the interface toggle walks that list.
 */
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.Helpers;
using Corvix.StateMachine;
using LargeNumbers;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// The testers' console: jump to a level, add or clear coins, win or lose the level, the frame-rate counter,
/// hiding the interface for screenshots, and what scene and build this is.
/// </summary>
public sealed class QAConsole : BaseDeveloperTool
{
    /// <summary>
    /// Static, so contents can register without a reference to the console; the list outlives a
    /// console instance until Reset empties it.
    /// </summary>
    private static readonly List<IQAHideableContent> hideableContents = [];

    public required InputField levelInputField;
    public required Button loadLevelButton;
    public required Label levelNameText;
    public required Label levelNumberText;
    public required Label buildVersionText;
    public required Button addCoinsButton;
    public required Button removeCoinsButton;
    /// <summary>
    /// Coins added by one press of the add button.
    /// </summary>
    public int coinAmount = 1000;
    public required Button showFPSButton;
    public required Node FPSCounter;
    public required Button winLevelButton;
    public required Button loseLevelButton;
    public required Button toggleMenuUIButton;
    public required Label toggleMenuUIText;

    [Inject]
    private ApplicationStateMachine _applicationStateMachine = null!;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    [Inject]
    private GameProgressController _progressController = null!;

    /// <summary>
    /// Chooses the button's text only. The contents are not told this value; each flips its own
    /// state.
    /// </summary>
    private bool showUI = true;
    /// <summary>
    /// Can still point at a destroyed helper after its level unloads, so read it through
    /// CurrentCheats.
    /// </summary>
    private SceneCheatsHelper? _sceneCheatsHelper;

    /// <summary>Every content that the interface toggle flips, in the order it registered.</summary>
    public static IReadOnlyList<IQAHideableContent> HideableContents => hideableContents;

    public bool ShowUI => showUI;

    public ApplicationStateMachine ApplicationStateMachine => _applicationStateMachine;

    public static void RegisterContent(IQAHideableContent content) => hideableContents.Add(content);

    public static void UnregisterContent(IQAHideableContent content) => hideableContents.Remove(content);

    /// <summary>
    /// Forgets the contents without toggling them, so hidden ones stay hidden.
    /// </summary>
    public static void Reset() => hideableContents.Clear();

    /// <summary>
    /// The latest caller wins: a new level's helper replaces the one before it.
    /// </summary>
    public void SetSceneCheatHelper(SceneCheatsHelper sceneCheatsHelper) => _sceneCheatsHelper = sceneCheatsHelper;

    public override void InitInternal()
    {
        // Named methods rather than lambdas, so that OnDestroy can remove the very same handlers.
        loadLevelButton.OnClick += LoadLevel;
        addCoinsButton.OnClick += AddCoins;
        removeCoinsButton.OnClick += ClearCoins;
        showFPSButton.OnClick += ToggleFPSCounter;
        winLevelButton.OnClick += WinLevel;
        loseLevelButton.OnClick += LoseLevel;
        toggleMenuUIButton.OnClick += ToggleMenuUI;
    }

    public override void TogglePanel()
    {
        base.TogglePanel();
        // Read after the base call, so the texts are refreshed only when the panel ends up open.
        if (isOpened)
        {
            ShowInformation();
        }
    }

    public void ShowInformation()
    {
        var loaded = Runtime.RequireCurrent().Scenes.Loaded;
        // Index 1 is the second loaded scene and needs at least two loaded; with fewer, the name
        // and number labels keep their earlier text.
        if (loaded.Count > 1)
        {
            levelNameText.Text = string.Format(CultureInfo.InvariantCulture, "SCENE NAME: {0}", loaded[1].Name);
            levelNumberText.Text = string.Format(CultureInfo.InvariantCulture, "SCENE NUMBER IN BUILD: {0}", loaded[1].BuildIndex);
        }

        buildVersionText.Text = string.Format(CultureInfo.InvariantCulture, "BUILD VERSION: {0}", Runtime.RequireCurrent().Options.Version);
    }

    /// <summary>Loads the typed level. Anything but a whole number, and a number below 1, does nothing.</summary>
    public void LoadLevel()
    {
        // "12" and "+12" pass. "-3" parses but is stopped by the lower bound, while "", " 12",
        // "1,000" and numbers too large for an int fail to parse.
        if (!int.TryParse(levelInputField.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level) || level < 1)
        {
            return;
        }

        // The flag and the content change together, so that isOpened keeps matching what is on
        // screen. The panel closes before the level change begins.
        isOpened = false;
        content?.SetInactive();
        _progressController.ToLevel(level);
    }

    public void AddCoins() => _resourcesController.Coins += new AlphabeticNotation(coinAmount);

    /// <summary>
    /// Replaces the balance instead of subtracting, so the result is zero whatever it was.
    /// </summary>
    public void ClearCoins() => _resourcesController.Coins = new AlphabeticNotation(0);

    /// <summary>Wins the level that registered its cheats; with none loaded it does nothing.</summary>
    public void WinLevel()
    {
        if (CurrentCheats() is { } cheats)
        {
            cheats.WinUI();
        }
    }

    /// <summary>
    /// Does nothing, like WinLevel, when no level helper is alive.
    /// </summary>
    public void LoseLevel()
    {
        if (CurrentCheats() is { } cheats)
        {
            cheats.LoseUI();
        }
    }

    /// <summary>
    /// Flips the node's own switch, which also starts or stops the counter's updates.
    /// </summary>
    public void ToggleFPSCounter() => FPSCounter.SetActive(!FPSCounter.ActiveSelf);

    public void ToggleMenuUI()
    {
        showUI = !showUI;
        // Names what the next press will do: the first press sets showUI to false and shows "Show
        // UI".
        toggleMenuUIText.Text = showUI ? "Hide UI" : "Show UI";
        // Walks a copy, because a content that registers or unregisters while being toggled would
        // otherwise break the loop.
        foreach (var content in hideableContents.ToArray())
        {
            content.ToggleContent();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Mirrors InitInternal; a handler added there needs its removal here.
        loadLevelButton.OnClick -= LoadLevel;
        addCoinsButton.OnClick -= AddCoins;
        removeCoinsButton.OnClick -= ClearCoins;
        showFPSButton.OnClick -= ToggleFPSCounter;
        winLevelButton.OnClick -= WinLevel;
        loseLevelButton.OnClick -= LoseLevel;
        toggleMenuUIButton.OnClick -= ToggleMenuUI;
    }

    /// <summary>The cheats of the level in play, if one is.</summary>
    private SceneCheatsHelper? CurrentCheats() =>
        _sceneCheatsHelper is { IsDestroyed: false } cheats ? cheats : null;
}
