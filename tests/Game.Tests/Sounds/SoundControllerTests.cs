/*
 * Checks the static SoundController: which plays get through its clamp window, how entry settings
 * reach the audio sources, and what is left when the mixer, the table or a good row is missing. A
 * test registers resources in a hand-stepped run, calls Initialize under a guard that swallows
 * start-up exceptions, and then inspects the AudioSourceHolder node, whose first source plays
 * sounds and whose second plays music.
 */
using Coinmill.Engine;
using Coinmill.Game.Tests.Helpers;
using SimpleSoundController;

namespace Coinmill.Game.Tests.Sounds;

public sealed class SoundControllerTests : IDisposable
{
    /// <summary>
    /// 48,000 samples at 48,000 a second last exactly 1 s, the length the music test expects.
    /// </summary>
    private static readonly AudioClip Clip = new("blip", 48_000, 1, new float[48_000]);

    private readonly HandSteppedRun _run = new();

    /// <summary>
    /// xunit builds a new instance, and with it a new run, for each test, but the controller's
    /// static state outlives both unless it is cleared here.
    /// </summary>
    public void Dispose()
    {
        SoundController.Reset();
        _run.Dispose();
    }

    [Fact]
    public void Clamped_plays_share_one_window_and_a_missing_name_still_opens_one()
    {
        // The two entries differ in pitch, so the pitch of the source tells which play was the
        // last to get through.
        Start(Table((SoundName.enemy_dead_1, 1.1f), (SoundName.DiamondDrop, 1.2f)), withMixer: true);
        var source = SoundSource();

        // The last clamped play counts as made at 0 s, so the first 0.05 s of a run lie inside the window.
        SoundController.PlaySoundWithClamp(SoundName.enemy_dead_1);
        // The entry's 1.1 was not applied, so this play was dropped.
        Assert.Equal(1f, source.Pitch);
        _run.Step();

        SoundController.PlaySoundWithClamp(SoundName.enemy_dead_1);
        // A different name, but it falls in the window the line above has just opened, so 1.1
        // stays.
        SoundController.PlaySoundWithClamp(SoundName.DiamondDrop);
        Assert.Equal(1.1f, source.Pitch);

        // Unclamped plays neither wait for the window nor move it.
        SoundController.PlaySound(SoundName.DiamondDrop);
        Assert.Equal(1.2f, source.Pitch);
        // Only 0.04 s have passed since the last clamped play that got through, so the next one is
        // dropped and 1.2 stays.
        _run.Step(1, 0.04f);
        SoundController.PlaySoundWithClamp(SoundName.enemy_dead_1);
        Assert.Equal(1.2f, source.Pitch);

        // Now 0.07 s have passed since that play. The dropped one did not restart the window, or
        // only 0.03 s would count and newStage would be dropped without its warning.
        _run.Step(1, 0.03f);
        SoundController.PlaySoundWithClamp(SoundName.newStage);
        SoundController.PlaySoundWithClamp(SoundName.enemy_dead_1);
        Assert.Equal(1.2f, source.Pitch);
        Assert.Contains("SoundName: newStage doesnt exist in _soundInfoDictionary", _run.Warnings);

        _run.Step(1, 0.06f);
        SoundController.PlaySoundWithClamp(SoundName.enemy_dead_1);
        Assert.Equal(1.1f, source.Pitch);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Music_takes_its_entry_volume_and_loops_and_lengths_come_from_the_clips()
    {
        // Asked before Initialize, the length is 0 and nothing is thrown.
        Assert.Equal(0f, SoundController.GetAudioClipLength(SoundName.music_1));
        Start(Table((SoundName.music_1, 1f)), withMixer: true);

        SoundController.SetMusic(SoundName.music_1);

        var music = Holder().GetComponents<AudioSource>()[1];
        Assert.Same(Clip, music.Clip);
        Assert.True(music.Loop && music.IsPlaying);
        Assert.Equal(0.5f, music.Volume);
        Assert.Equal(1f, SoundController.GetAudioClipLength(SoundName.music_1));
        // music_2 has no row in this table, and a missing entry also gives 0.
        Assert.Equal(0f, SoundController.GetAudioClipLength(SoundName.music_2));
        Assert.Equal(1, SoundSource().Priority);
        Assert.Equal(0, music.Priority);
        Assert.Equal(SoundController.SOUND_GROUP_NAME, SoundSource().OutputAudioMixerGroup?.Name);
        Assert.Equal(SoundController.MUSIC_GROUP_NAME, music.OutputAudioMixerGroup?.Name);
    }

    [Fact]
    public void Without_a_mixer_it_warns_and_plays_unrouted()
    {
        Start(Table((SoundName.buttonClick, 1f)), withMixer: false);

        // A missing mixer costs only the routing: the controller still counts as started, unlike
        // with a missing table.
        Assert.True(SoundController.IsInited);
        Assert.Contains("Mixer not found in Resources.", _run.Warnings);
        Assert.Null(SoundSource().OutputAudioMixerGroup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_table_with_a_name_twice_or_an_empty_row_leaves_the_game_silent_for_the_run(bool nameTwice)
    {
        var table = Table((SoundName.buttonClick, 1f));
        if (nameTwice)
        {
            table.Sounds.Add(new SoundInfo { Name = SoundName.buttonClick, ClipInfo = new AudioClipInfo { Clip = Clip } });
        }
        else
        {
            table.Sounds.Add(null);
        }

        Start(table, withMixer: true);

        Assert.False(SoundController.IsInited);
        Assert.False(SoundController.GetAudioClipInfo(SoundName.buttonClick, out _));
        SoundController.PlaySound(SoundName.buttonClick);
        // SoundSource finds a holder, so start-up got as far as making the sources before it
        // stopped at the bad table.
        Assert.False(SoundSource().IsPlaying);
    }

    [Fact]
    public void Without_the_sound_table_it_never_starts()
    {
        // Only the mixer is registered, so start-up has to stop at the table, and it must do so
        // before a holder node is made.
        _run.Runtime.Resources.Register(SoundController.MAIN_MIXER_NAME, Mixer);
        Guarded(SoundController.Initialize);

        Assert.False(SoundController.IsInited);
        Assert.DoesNotContain(_run.Runtime.Scenes.Persistent.Roots, n => n.Name == "AudioSourceHolder");
    }

    private static SoundInfoScriptable Table(params (SoundName Name, float Pitch)[] rows) => new()
    {
        Sounds = [.. rows.Select(r => new SoundInfo { Name = r.Name, ClipInfo = new AudioClipInfo { Clip = Clip, pitch = r.Pitch, volume = 0.5f } })],
    };

    private static AudioMixer Mixer()
    {
        var mixer = new AudioMixer(SoundController.MAIN_MIXER_NAME);
        mixer.AddGroup(SoundController.SOUND_GROUP_NAME);
        mixer.AddGroup(SoundController.MUSIC_GROUP_NAME);
        return mixer;
    }

    private void Start(SoundInfoScriptable table, bool withMixer)
    {
        var resources = _run.Runtime.Resources;
        // Registration has to come before Initialize, which looks the resources up by these names.
        resources.Register(SoundController.SOUND_INFO_NAME, () => table);
        if (withMixer)
        {
            resources.Register(SoundController.MAIN_MIXER_NAME, Mixer);
        }

        Guarded(SoundController.Initialize);
    }

    // A start-up that stops throws, as the load-time hook's guard would log it.
    private static void Guarded(Action action)
    {
        try
        {
            // Only the two exception types in the filter are swallowed; another type still fails
            // the test. What start-up left behind is then judged by IsInited and the holder.
            action();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
        }
    }

    /// <summary>
    /// Takes the last root of that name and throws when there is none, so using it also proves that
    /// the holder exists.
    /// </summary>
    private Node Holder() => _run.Runtime.Scenes.Persistent.Roots.Last(n => n.Name == "AudioSourceHolder");

    private AudioSource SoundSource() => Holder().GetComponents<AudioSource>()[0];
}
