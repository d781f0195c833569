/*
 * Checks how finished music tracks get from the task that makes them into the entries of the sound
 * table. Two tests call Music.FillWhenReady with hand-made tasks and a PostedWork queue in place
 * of the main thread, so the test decides when posted work runs and can look at the entries before
 * and after. The third starts a whole game and steps frames until the real Music.Ready task is
 * done and the playlist can play a track.
 */
using Coinmill.Content.Sounds;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using SimpleSoundController;

namespace Coinmill.Game.Tests.Sounds;

/// <summary>The music is made off the main thread and reaches the sound table through the run's context.</summary>
public sealed class MusicArrivalTests
{
    /// <summary>
    /// Silence is enough here, because the tests compare the clip by reference and never by sound.
    /// </summary>
    private static readonly AudioClip Track = new("track", Synth.SampleRate, 1, new float[480]);

    [Fact]
    public void Tracks_reach_their_entries_only_on_the_main_thread_and_all_together()
    {
        var entries = new Dictionary<SoundName, AudioClipInfo> { [SoundName.music_1] = new(), [SoundName.music_2] = new() };
        var making = new TaskCompletionSource<IReadOnlyList<(SoundName Name, AudioClip Clip)>>();
        var main = new PostedWork();

        Music.FillWhenReady(entries, making.Task, main);
        // music_3 has no entry in the dictionary, so this also shows that a track without an entry
        // does not keep the others from being filled.
        making.SetResult([(SoundName.music_1, Track), (SoundName.music_2, Track), (SoundName.music_3, Track)]);
        // The post may come from another thread. Without this wait the null check below could pass
        // simply because nothing had happened yet.
        SpinWait.SpinUntil(() => main.Count > 0, TimeSpan.FromSeconds(10));
        Assert.All(entries.Values, e => Assert.Null(e.Clip));

        main.RunWhenPosted();
        Assert.All(entries.Values, e => Assert.Same(Track, e.Clip));
    }

    [Fact]
    public void Tracks_already_made_are_set_at_once_and_a_failure_is_logged_on_the_main_thread()
    {
        var entry = new AudioClipInfo();
        // This PostedWork is never run, so the clip can only arrive if a completed task is handled
        // inside the call itself.
        Music.FillWhenReady(new Dictionary<SoundName, AudioClipInfo> { [SoundName.music_4] = entry }, Task.FromResult<IReadOnlyList<(SoundName, AudioClip)>>([(SoundName.music_4, Track)]), new PostedWork());
        Assert.Same(Track, entry.Clip);

        var logged = new List<LogMessage>();
        var main = new PostedWork();
        Log.MessageLogged += logged.Add;
        try
        {
            var failing = Task.FromException<IReadOnlyList<(SoundName, AudioClip)>>(new InvalidOperationException("synthesis failed"));
            Music.FillWhenReady(new Dictionary<SoundName, AudioClipInfo>(), failing, main);
            Assert.Empty(logged);
            main.RunWhenPosted();
        }
        finally
        {
            // The event is static, so a handler left on it would go on collecting messages from
            // later tests.
            Log.MessageLogged -= logged.Add;
        }

        Assert.Contains(logged, m => m.Level == LogLevel.Exception && m.Text.Contains("synthesis failed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_playlist_in_a_running_game_plays_a_track_once_the_music_is_made()
    {
        using var game = GameDriver.Start();
        AudioSource music;
        using (game.Runtime.Enter())
        {
            var holder = game.Runtime.Scenes.Persistent.Roots.Single(n => n.Name == "AudioSourceHolder");
            music = holder.GetComponents<AudioSource>()[1];
            var playlist = new Node("Playlist");
            Node.KeepAcrossLoads(playlist);
            playlist.AddComponent<BackgroundMusicHelper>();
        }

        // Frames go on while the tracks are made; the playlist steps over the empty entries meanwhile.
        for (var frame = 0; !Music.Ready.IsCompleted && frame < 20_000; frame++)
        {
            // The frame limit makes a task that never completes end in a failed assertion instead
            // of a hang.
            game.Step();
            Thread.Sleep(1);
        }

        game.Step(3);
        using (game.Runtime.Enter())
        {
            Assert.True(music.IsPlaying, $"clip {music.Clip?.Name}, ready {Music.Ready.IsCompleted}, inited {SoundController.IsInited}, active {music.IsActiveAndEnabled}, length {SoundController.GetAudioClipLength(SoundName.music_1)}");
            Assert.Contains(music.Clip!.Name, Songs.All.Select(s => s.Song.Name));
            Assert.Equal(music.Clip.Length, SoundController.GetAudioClipLength(Enum.Parse<SoundName>(music.Clip.Name)));
        }
    }
}
