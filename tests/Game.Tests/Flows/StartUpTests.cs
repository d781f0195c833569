using Coinmill.Tests.Support;

namespace Coinmill.Game.Tests.Flows;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_starts_plays_and_starts_again_without_an_exception()
    {
        using var game = GameDriver.Start(seed: 1);
        game.StepSeconds(2f);
        game.QuitAndStartAgain();
        game.StepSeconds(1f);
        Assert.Empty(game.Exceptions);
    }
}
