/*
 * Plays on a copy of a used data folder that fills up after boot, then boots again on the same
 * folder. The first run must keep stepping and log the failed save sparingly; the second must find
 * the state that was kept before the disk filled.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Corvix.Currency;

namespace Coinmill.Game.Tests.Robustness;

public sealed class FullDiskTests
{
    [Fact]
    public void A_full_disk_is_logged_play_goes_on_and_the_old_save_stays_whole()
    {
        var played = PlayedFolder.Make();
        var data = played.Copy();
        using (var run = PlayedFolder.Run.Start(data))
        {
            data.Full = true;
            run.Do(() => ApplicationScope.Container.Resolve<GameResourcesController>().Coins += 500);
            var frame = run.Driver.Runtime.Clock.FrameCount;
            run.Driver.StepSeconds(30f);
            run.Quit();

            // Thirty seconds at 60 frames a second make 1800 frames, so a run that stopped on a
            // failed write would fall short.
            Assert.Equal(frame + 1800, run.Driver.Runtime.Clock.FrameCount);
            var full = run.Driver.LogLines.Where(l => l.Level >= LogLevel.Warning && l.Text.Contains("No space left", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(full);
            // Logged, not a line a frame: the log file is on the same full disk.
            Assert.All(full.GroupBy(l => l.Text), same => Assert.True(same.Count() <= 10, $"{same.Count()} times in 30 s: {same.Key}"));
            Assert.Contains(full, l => l.Text.Contains("GameSave.dat", StringComparison.Ordinal));
        }

        data.Full = false;
        using var again = PlayedFolder.Run.Start(data);
        var now = again.Facts();
        // The 500 coins added on the full disk must not appear here.
        Assert.Equal((played.Kept.Level, played.Kept.Coins, played.Kept.Sound, played.Kept.Transactions), (now.Level, now.Coins, now.Sound, now.Transactions));
        Assert.DoesNotContain(again.Driver.LogLines, l => l.Level >= LogLevel.Error);
    }
}
