using Coinmill.Content;
using Coinmill.Content.Levels;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.gameplay.LevelGoal;
using Coinmill.Tests.Support;
using Corvix.IAP;
using Corvix.Input;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Flows;

/// <summary>The whole game with handles on the level's tutorial and the buttons its hints point at.</summary>
internal sealed class TutorialGame(GameDriver game) : IDisposable
{
    public GoalGame Goal { get; } = new(game);

    public GameDriver Game => Goal.Game;

    public InGameTutorialController Controller => Goal.Get(() => Game.Runtime.Scenes.ActiveScene.Roots
        .Select(root => root.GetComponentInChildren<InGameTutorialController>())
        .First(controller => controller is not null)!);

    public Button EnemiesCard => Goal.Get(() => ApplicationScope.Container.Resolve<UpgradeButtonsController>().EnemiesUpdateButton._mainButton);

    public Button GemsButton => Goal.Get(() => TutorialTargets.Find().Gems._mainButton);

    public Node PlayField => Goal.Get(() => ApplicationScope.Container.Resolve<InputSystem>().Node);

    public static TutorialGame Start(MemoryDataFolder? data = null)
    {
        var game = GameDriver.Start(seed: 5, data: data);
        game.ClosesSelfOpeningWindows = false;
        return new TutorialGame(game);
    }

    /// <summary>The step with the id, shown now.</summary>
    public bool Shows(int id) => Goal.Get(() => Step(id) is { IsShown: true } step && step._context.ActiveInHierarchy);

    /// <summary>Whether any step of the level shows its hint now.</summary>
    public bool ShowsAny => Goal.Get(() => Controller._tutors.OfType<StandartUITutor>().Any(t => t.IsShown));

    public StandartUITutor? Step(int id) => Goal.Get(() => Controller._tutors.OfType<StandartUITutor>().FirstOrDefault(t => t.TutorID == id));

    /// <summary>The completed steps in the game record; a restart shows what reached the disk.</summary>
    public IReadOnlySet<int> SavedSteps => Goal.Get(() => ApplicationScope.Container.Resolve<ISaveLoadSystem>().Data.Progress.CompletedTutorials.ToHashSet());

    /// <summary>Both pause flags: the rewarded offers' and the interstitials'.</summary>
    public bool AdsHeld => Goal.Get(() => AdsProvider._isInterPaused && ApplicationScope.Container.Resolve<RvOfferController>()._isOffersPaused);

    /// <summary>Either of the pause flags.</summary>
    public bool AnyAdsHeld => Goal.Get(() => AdsProvider._isInterPaused || ApplicationScope.Container.Resolve<RvOfferController>()._isOffersPaused);

    public NoAdsPackProduct AdFree => Goal.Get(() => Game.Runtime.Scenes.Persistent.Roots
        .Select(root => root.GetComponentInChildren<NoAdsPackProduct>(includeInactive: true))
        .First(window => window is not null)!);

    /// <summary>Earns the level's goal; the ad-free window that comes with it is read and closed, and next level pressed.</summary>
    public void PlayToNextLevel()
    {
        var level = Goal.Progress.CurrentLevel;
        Goal.EarnToGoal();
        Game.PlayUntil(() => Goal.Get(() => AdFree.IsOpen), maxSeconds: 3f);
        Game.StepSeconds(0.5f);
        Game.Press(AdFree._closeButton);
        Game.StepSeconds(1f);
        Game.Press(Goal.LevelUI._nextLevelButton);
        Goal.PlayUntilLevel(level + 1);
    }

    public void Dispose() => Goal.Dispose();
}
