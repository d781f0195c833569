using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Foundation;
using Corvix.SceneFader;
using Corvix.UI;

namespace Coinmill.Tests.Support;

/// <summary>
/// Plays the game the way a patient player who never taps does: it claims the level reward, buys the cheapest
/// coin upgrade as soon as it can pay for it, spends its gems on the cheapest useful stat, closes what gets in the
/// way and moves on as soon as the next-level button shows. It takes no ad and no purchase. Every press goes
/// through the screen's hit test.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>Seconds between two looks at the screen: about a player's reaction.</summary>
    public const float LookEvery = 0.25f;

    private readonly GameDriver _game;

    private readonly DateTime _origin;

    public AutoPlayer(GameDriver game)
    {
        _game = game;
        _origin = game.Clock.UtcNow;
    }

    /// <summary>Coin and gem purchases made so far.</summary>
    public int Purchases { get; private set; }

    /// <summary>The level being played now.</summary>
    public int CurrentLevel => Resolve<GameProgressController>().CurrentLevel;

    /// <summary>
    /// Plays the current level from the moment it shows until the next-level button is pressed and the next level
    /// shows. Fails when that takes longer than <paramref name="maxMinutes"/>.
    /// </summary>
    public LevelPace PlayLevel(float maxMinutes = 40f)
    {
        WaitForPlay();
        var level = CurrentLevel;
        var start = Now;
        var lastPurchase = start;
        var longestWait = 0d;
        var purchasesBefore = Purchases;
        var limit = start + maxMinutes * 60f;
        while (true)
        {
            if (Now > limit)
            {
                throw new TimeoutException($"Level {level} was not done within {maxMinutes} minutes ({Purchases - purchasesBefore} purchases).");
            }

            var bought = Look();
            if (bought)
            {
                longestWait = Math.Max(longestWait, Now - lastPurchase);
                lastPurchase = Now;
            }

            if (TryPressNextLevel())
            {
                var end = Now;
                longestWait = Math.Max(longestWait, end - lastPurchase);
                WaitForPlay(afterLeaving: true);
                return new LevelPace(level, (float)((end - start) / 60d), (float)longestWait, Purchases - purchasesBefore);
            }

            _game.StepSeconds(LookEvery);
        }
    }

    /// <summary>Seconds of real play on the driver's clock since this player began.</summary>
    private double Now => (_game.Clock.UtcNow - _origin).TotalSeconds;

    /// <summary>One look at the screen: the reward, the gem stats, then the coin upgrades. True when something was bought.</summary>
    private bool Look()
    {
        ClaimReward();
        var bought = SpendGems();
        while (BuyCheapestUpgrade())
        {
            bought = true;
        }

        return bought;
    }

    /// <summary>Steps until a level is in and its cover has lifted; after a next-level press, until the next one is.</summary>
    public void WaitForPlay(bool afterLeaving = false)
    {
        var fader = FindOne<SceneFaderController>();
        var loader = Resolve<SceneLoader>();
        var loaded = !afterLeaving && _game.Runtime.Scenes.ActiveScene.Name != "Boot";
        void OnLoaded() => loaded = true;
        loader.OnLevelLoaded += OnLoaded;
        try
        {
            _game.PlayUntil(() => loaded && !fader.Shown, maxSeconds: 30f);
        }
        finally
        {
            loader.OnLevelLoaded -= OnLoaded;
        }
    }

    private T Resolve<T>()
        where T : notnull
    {
        using var scope = _game.Runtime.Enter();
        return ApplicationScope.Container.Resolve<T>();
    }

    private IEnumerable<T> Find<T>()
        where T : Component
    {
        using var scope = _game.Runtime.Enter();
        return [.. _game.Runtime.Scenes.Persistent.Roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true))];
    }

    private T FindOne<T>()
        where T : Component => Find<T>().First();

    private bool Pressable(Node node) => node.ActiveInHierarchy && _game.CanPress(node);
}
