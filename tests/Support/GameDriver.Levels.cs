using Coinmill.Content;
using Corvix.Foundation;

namespace Coinmill.Tests.Support;

public sealed partial class GameDriver
{
    /// <summary>
    /// Boots the game, waits for the first level, then goes straight to level <paramref name="level"/> (counted
    /// from 1) and waits for its scene <paramref name="sceneName"/>. Fails if the way there logs an exception.
    /// </summary>
    public static GameDriver StartAtLevel(int level, string sceneName)
    {
        var game = Start(seed: level);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 5f);
        if (level > 1)
        {
            using (game.Runtime.Enter())
            {
                ApplicationScope.Container.Resolve<GameProgressController>().ToLevel(level);
            }

            game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == sceneName || game.Exceptions.Any(), maxSeconds: 5f);
            if (game.Exceptions.Any())
            {
                throw new InvalidOperationException("Going to level " + level + " logged:\n" + string.Join("\n", game.Exceptions.Select(line => line.Text)));
            }
        }

        return game;
    }
}
