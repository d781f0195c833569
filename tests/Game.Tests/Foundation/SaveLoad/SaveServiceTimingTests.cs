/*
 * Checks when the save service writes the game file, by stepping a run's clock to chosen times and
 * comparing run.GameWrites, the times of those writes. ForceSave opens most scenarios with a write
 * at a known time, because a later SaveGame is written at once or delayed depending on how recent
 * the last write is. The expected times show a delayed request written three seconds after the
 * latest request, but no later than five seconds after the first one waiting.
 */
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

public sealed class SaveServiceTimingTests
{
    [Fact]
    public void A_burst_is_written_once_after_its_last_request_and_a_late_request_at_once()
    {
        using var run = SaveRun.Started(SaveRun.FolderAt(1));
        run.StepTo(8.0);
        run.Service.ForceSave();
        // The request at 10.0 alone would be written at 13.0. Those at 10.5 and 11.0 move that on,
        // and the last gives 11.0 + 3 = 14.0, still before the five-second limit of 15.0.
        foreach (var time in new[] { 10.0, 10.5, 11.0 })
        {
            run.StepTo(time);
            run.Service.SaveGame();
        }

        run.StepTo(19.0);
        Assert.Equal([8.0, 14.0], run.GameWrites);

        // Six seconds have passed since the write at 14.0, so this request is written without a
        // step in between.
        run.StepTo(20.0);
        run.Service.SaveGame();
        Assert.Equal([8.0, 14.0, 20.0], run.GameWrites);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Requests_every_frame_are_written_at_most_every_five_seconds_and_once_after_they_stop()
    {
        using var run = SaveRun.Started(SaveRun.FolderAt(1));
        run.StepTo(20.0);
        run.Service.ForceSave();
        while (run.Now < 32.0)
        {
            run.StepTo(run.Now + SaveRun.Frame);
            run.Service.SaveGame();

            // One wait watches the deadline, however many requests move it.
            Assert.True(run.Runtime.Waits.Count <= 1);
        }

        run.StepTo(40.0);

        // The times fit a first waiting request at 20.125, written five seconds later at 25.125; a
        // request in that same frame waits until 30.125. The last request, at 32.0, ends its quiet
        // time at 35.0, before its own limit.
        Assert.Equal([20.0, 25.125, 30.125, 35.0], run.GameWrites);
        Assert.Equal(0, run.Runtime.Waits.Count);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_settings_write_restarts_the_window_and_leaves_a_pending_game_write_alone()
    {
        using var run = SaveRun.Started(SaveRun.FolderAt(1));
        run.StepTo(8.0);
        run.Service.ForceSave();
        run.StepTo(9.0);
        run.Service.SaveGame();
        run.StepTo(10.0);
        // The request from 9.0 is still waiting and is written at 9.0 + 3 = 12.0, whether or not
        // settings are saved now. The request at 14.5 likewise comes out at 17.5.
        run.Service.SaveSettings();
        run.StepTo(14.5);
        run.Service.SaveGame(); // 4.5 s after the settings write: delayed, though 6.5 s after the game write
        run.StepTo(20.0);

        Assert.Equal([8.0, 12.0, 17.5], run.GameWrites);
    }

    [Fact]
    public void Settings_writes_that_keep_restarting_the_window_do_not_hold_back_a_steady_stream_of_game_writes()
    {
        using var run = SaveRun.Started(SaveRun.FolderAt(1));
        run.StepTo(20.0);
        run.Service.ForceSave();
        var nextSettings = 24.5;
        while (run.Now < 40.0)
        {
            run.StepTo(run.Now + SaveRun.Frame);
            run.Service.SaveGame();
            if (run.Now >= nextSettings)
            {
                // As the quality check does every few seconds: each one restarts the 5-s window.
                run.Service.SaveSettings();
                // 4.5 seconds is shorter than the window, so the next settings write lands before
                // the window has run out.
                nextSettings += 4.5;
            }
        }

        var writes = run.GameWrites.ToList();
        // The loop below compares neighbours only and would pass with one write or none, so the
        // count is checked first.
        Assert.True(writes.Count >= 4, string.Join(", ", writes));
        for (var i = 1; i < writes.Count; i++)
        {
            // The extra frame covers the step between a write and the first request after it, from
            // which the five seconds run.
            Assert.InRange(writes[i] - writes[i - 1], 0.0, 5.0 + SaveRun.Frame);
        }

        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    public void A_pending_write_is_done_when_the_game_pauses_or_quits(string how)
    {
        using var run = SaveRun.Started(SaveRun.FolderAt(1));
        run.StepTo(1.0);
        run.Service.ForceSave();
        run.StepTo(2.0);
        // Changed after the forced write, so finding level 7 in the file proves that the second
        // write happened with the current data.
        run.Service.Data.Progress.Level = 7;
        run.Service.SaveGame();

        if (how == "pause")
        {
            run.Runtime.BroadcastPause(true);
        }
        else
        {
            run.Runtime.BroadcastQuit();
        }

        Assert.Equal([1.0, 2.0], run.GameWrites);
        Assert.Equal(7, SaveFileFormat.ReadSaveData(run.Inner.Read(SaveLoadSystemBinaryFIle.GameSaveFileName)!).Progress.Level);

        // The cancelled wait writes nothing more, and coming back with nothing pending writes nothing.
        run.Runtime.BroadcastPause(false);
        run.Runtime.BroadcastPause(true);
        // Goes past 5.0, when the request from 2.0 would have been due, so a wait left running
        // would show up as a third write.
        run.StepTo(8.0);
        Assert.Equal([1.0, 2.0], run.GameWrites);
    }
}
