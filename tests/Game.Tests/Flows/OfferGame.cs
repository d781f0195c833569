using Coinmill.Content;
using Coinmill.Content.Levels;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using Coinmill.Tests.Support;
using Corvix.SaveLoad;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Flows;

/// <summary>A player's ways round the offers, the ads and the gate in a whole game.</summary>
internal static class OfferGame
{
    public static GameDriver StartInMeadow(int seed = 5)
    {
        var game = GameDriver.Start(seed);

        // No paid break comes in between: its interstitial would hold the game until someone closed it.
        game.Ads().Behaviour(AdFormat.Interstitial).FailLoadWith = AdErrorCode.NoFill;
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.PassTutorial();

        // The cover lifts off the level.
        game.StepSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// Plays as a player who has done the tutorial, whose hints would hold the offers back: its steps are saved as
    /// done and the level's chain, which started before, is switched off before any of its steps could show.
    /// </summary>
    public static void PassTutorial(this GameDriver game) => game.Do(() =>
    {
        ApplicationScope.Container.Resolve<ISaveLoadSystem>().Data.Progress.CompletedTutorials
            .UnionWith([LevelStage.EnemiesStepId, LevelStage.TapStepId, LevelStage.GemsStepId]);
        var chain = game.Runtime.Scenes.ActiveScene.Roots.Select(root => root.GetComponentInChildren<InGameTutorialController>()).First(c => c is not null)!;
        Assert.All(chain._tutors.OfType<StandartUITutor>(), step => Assert.False(step.IsShown));
        chain.Node.SetActive(false);
    });

    public static T Resolve<T>(this GameDriver game)
        where T : notnull
    {
        using var scope = game.Runtime.Enter();
        return ApplicationScope.Container.Resolve<T>();
    }

    public static void Do(this GameDriver game, Action action)
    {
        using var scope = game.Runtime.Enter();
        action();
    }

    public static TResult Get<TResult>(this GameDriver game, Func<TResult> read)
    {
        using var scope = game.Runtime.Enter();
        return read();
    }

    public static T Persistent<T>(this GameDriver game, Func<T, bool>? where = null)
        where T : Component
    {
        using var scope = game.Runtime.Enter();
        return game.Runtime.Scenes.Persistent.Roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true)).First(c => where?.Invoke(c) ?? true);
    }

    public static T InLevel<T>(this GameDriver game)
        where T : Component
    {
        using var scope = game.Runtime.Enter();
        return game.Runtime.Scenes.ActiveScene.Roots.Select(root => root.GetComponentInChildren<T>()).First(c => c is not null)!;
    }

    public static HouseAdSdk Ads(this GameDriver game) => (HouseAdSdk)PelmoraAds.Sdk;

    /// <summary>Plays until the rewarded ads are loaded and ready to show.</summary>
    public static void WaitForAds(this GameDriver game) => game.PlayUntil(() => PelmoraAds.rewardedFetched, maxSeconds: 10f);

    /// <summary>Watches the full-screen ad to the end of its countdown and presses its close button.</summary>
    public static void WatchAdAndClose(this GameDriver game)
    {
        Assert.NotNull(game.Ads().Showing);
        game.StepSeconds(HouseAdSdk.RewardSeconds + 0.3f);
        game.Press(game.Persistent<HouseAdPresenter>().closeButton);
        game.Step(2);
        Assert.Null(game.Ads().Showing);
    }

    /// <summary>How many "no ad" notices are on screen now.</summary>
    public static int NoAdNotices(this GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return game.Runtime.Scenes.Persistent.Roots
            .SelectMany(root => root.GetComponentsInChildren<Label>())
            .Count(label => label.Node.ActiveInHierarchy && label.Text == Coinmill.Content.Screens.Notices.NoticesScreen.NoAdsText);
    }
}
