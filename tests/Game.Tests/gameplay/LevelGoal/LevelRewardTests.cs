/*
 * Checks the reward for reaching a new level: its amounts, its panel, and that a claim is paid
 * exactly once even when the game is quit in the middle. The tests play level 1 to its goal, move
 * on to level 2 and press the main button of the panel that opens there. Quitting and starting
 * again on the same data folder shows what the save really holds. The list of rewarded levels and
 * the gem balance in that save must always agree.
 */
using Coinmill.Engine;

namespace Coinmill.Game.Tests.gameplay.LevelGoal;

public sealed class LevelRewardTests
{
    /// <summary>
    /// What reaching level 2 pays; the texts "25" and "2" asserted on the panel have to match these
    /// two values.
    /// </summary>
    private const double StageTwoGems = 25;
    private const double StageTwoTickets = 2;

    [Fact]
    public void Playing_to_done_then_next_level_and_claim_pays_the_stage_gems_once_across_a_restart()
    {
        using var game = GoalGame.Start();
        game.PlayUntilLevel(1);
        Assert.False(game.Reward._context.ActiveSelf);
        var gemsBefore = game.Gems;
        var ticketsBefore = game.Get(() => (double)game.Resources.Tickets);

        game.EarnToGoal();
        game.Game.StepSeconds(0.5f);
        game.Game.Press(game.LevelUI._nextLevelPanelButton);
        game.PlayUntilLevel(2);

        var reward = game.Reward;
        Assert.True(game.Game.CanPress(reward._mainButton.Node));
        Assert.Equal("25", reward._gemRewardText.Text);
        Assert.True(reward._ticketContext.ActiveSelf);
        Assert.Equal("2", reward._ticketRewardText.Text);

        game.Game.Press(reward._mainButton);
        // The press alone does not change the visible balance; the gems arrive some frames later,
        // which is why the test then plays on until they rise.
        Assert.Equal(gemsBefore, game.Gems);
        game.Game.PlayUntil(() => game.Gems > gemsBefore, maxSeconds: 5f);
        // Two more seconds give a second payment time to show itself before the exact sum is
        // checked.
        game.Game.StepSeconds(2f);
        Assert.Equal(gemsBefore + StageTwoGems, game.Gems);
        Assert.Equal(ticketsBefore + StageTwoTickets, game.Get(() => (double)game.Resources.Tickets));
        Assert.False(reward._context.ActiveSelf);

        game.Game.QuitAndStartAgain();
        game.PlayUntilLevel(2);
        Assert.Equal(gemsBefore + StageTwoGems, game.Gems);
        Assert.False(game.Reward._context.ActiveSelf);
        Assert.Contains(2, game.Saved()!.Progress.RewardForLevelGived);
    }

    [Fact]
    public void Rewards_follow_the_list_and_grow_from_stage_two_past_it()
    {
        using var game = GoalGame.Start();
        game.PlayUntilLevel(1);
        var reward = game.Reward;
        // The first five levels have amounts of their own. Beyond them the reward is the 25 of
        // level 2 times 3 times the level: 450 for level 6 and 525 for level 7.
        Assert.Equal(
            [75, 25, 40, 60, 80, 25 * 3 * 6, 25 * 3 * 7],
            game.Get(() => new[] { 1, 2, 3, 4, 5, 6, 7 }.Select(level => (double)reward.GetGemReward(level)).ToArray()));
        Assert.Equal(75, game.Get(() => (double)reward.GetCurrentGemReward()));
    }

    /// <summary>
    /// Ends the run at every frame from the claim press until the gems have landed. At each frame the save as it
    /// stands must hold the claim and the gems together or neither; after the restart the gems come exactly once.
    /// </summary>
    [Fact]
    public void A_quit_at_any_frame_of_the_claim_neither_loses_nor_doubles_the_gems()
    {
        // Prepared once and copied for each round, so that every round starts from the same
        // unclaimed save and no claim leaks into the next.
        var prepared = PrepareAtStageTwo(out var gemsBefore);
        // The number of frames played between the claim press and the quit. Zero quits right after
        // the press, and each round goes one frame further.
        var offset = 0;
        while (true)
        {
            using var game = GoalGame.Start(GoalGame.Copy(prepared));
            game.PlayUntilLevel(2);
            game.Game.Press(game.Reward._mainButton);
            var landed = false;
            for (var frame = 0; frame < offset; frame++)
            {
                game.Game.Step();
                AssertWholeOrNothing(game, gemsBefore);
                // Holds the state after the last frame before the quit, which ends the outer loop
                // once the gems have arrived within the frames played.
                landed = game.Gems > gemsBefore;
            }

            game.Game.QuitAndStartAgain();
            AssertWholeOrNothing(game, gemsBefore);
            game.PlayUntilLevel(2);
            // An open panel means the quit came before the claim was saved, so the balance must be
            // untouched and claiming again is right. A closed panel means the claim was saved, and
            // the gems must already be there.
            if (game.Reward._context.ActiveSelf)
            {
                Assert.Equal(gemsBefore, game.Gems);
                game.Game.Press(game.Reward._mainButton);
                game.Game.StepSeconds(3f);
            }

            Assert.Equal(gemsBefore + StageTwoGems, game.Gems);
            Assert.False(game.Reward._context.ActiveSelf);
            // The second restart shows that the payment itself was saved and is not repeated on
            // loading.
            game.Game.QuitAndStartAgain();
            game.PlayUntilLevel(2);
            Assert.Equal(gemsBefore + StageTwoGems, game.Gems);
            if (landed)
            {
                break;
            }

            offset++;
        }

        // Without this, gems landing at once would end the loop after a few rounds and leave the
        // frames in between untested.
        Assert.True(offset > 10, $"The gems landed after {offset} frames: the flight should take a while.");
    }

    /// <summary>
    /// Quits on level 2 with its reward still unclaimed and hands back the data folder, which is
    /// used after the game itself has been disposed.
    /// </summary>
    private static MemoryDataFolder PrepareAtStageTwo(out double gemsBefore)
    {
        using var game = GoalGame.Start();
        game.PlayUntilLevel(1);
        game.EarnToGoal();
        game.Game.StepSeconds(0.5f);
        game.Game.Press(game.LevelUI._nextLevelButton);
        game.PlayUntilLevel(2);
        gemsBefore = game.Gems;
        game.Game.Quit();
        return game.Game.Data;
    }

    private static void AssertWholeOrNothing(GoalGame game, double gemsBefore)
    {
        // With no game record written yet there is nothing that could disagree.
        if (game.Saved() is not { } saved)
        {
            return;
        }

        var claimed = saved.Progress.RewardForLevelGived.Contains(2);
        // With level 2 in the claimed list the saved balance must include the 25 gems; without it,
        // it must equal the old balance exactly.
        Assert.Equal(claimed ? gemsBefore + StageTwoGems : gemsBefore, (double)saved.Resources.Gems);
    }
}
