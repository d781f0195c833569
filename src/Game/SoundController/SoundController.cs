/*
 * Plays sounds by looking each name up in a table that Initialize loads once and turns into a
 * dictionary. Initialize also builds the two sources on a node that outlives scene loads, and sets
 * the ready flag as its last step. Every play method and the length query go through
 * GetAudioClipInfo, which checks that flag before the dictionary. Space sounds instead use a
 * source added to the caller's node, cached per node. The state is static and so outlives a run;
 * Dispose, hooked to the run's quitting, and Reset both clear it.
 */
using Coinmill.Engine;

namespace SimpleSoundController;

/// <summary>
/// The static sound service: named one-shots through one shared source and one looping music source, both on the
/// kept node "AudioSourceHolder". Until it is started every play is silent and every length is 0.
/// </summary>
public static partial class SoundController
{
    public const string MAIN_MIXER_NAME = "MainMixer";
    public const string SOUND_GROUP_NAME = "Sounds";
    public const string MUSIC_GROUP_NAME = "Music";
    public const string SOUND_INFO_NAME = "SoundInfo";

    private static AudioSource? _soundAudioSource;
    private static AudioSource? _musicAudioSource;
    private static Dictionary<SoundName, AudioClipInfo> _soundInfoDictionary = [];
    /// <summary>
    /// One player per node, so repeated sounds on a node reuse its source instead of adding
    /// another.
    /// </summary>
    private static Dictionary<Node, SpaceSoundPlayer> _spaceSoundPlayerInfoDictionary = [];
    private static float _soundPlayDelay = 0.05f;
    /// <summary>
    /// Game time of the last sound that PlaySoundWithClamp let through; a direct PlaySound does not
    /// move it.
    /// </summary>
    private static float _lastPlayTime;
    private static bool _isInited;
    private static AudioMixerGroup? _soundMixerGroup;
    /// <summary>
    /// The run whose Quitting event holds Dispose, remembered so that the handler comes off that
    /// same run even when another has become current.
    /// </summary>
    private static Runtime? _subscribedRun;

    public static bool IsInited => _isInited;

    /// <summary>Back to the state of a fresh process, for a new run in the same process.</summary>
    public static void Reset()
    {
        // Must come off the old run, or its quitting would later clear the state of the new one.
        Unsubscribe();
        _soundAudioSource = null;
        _musicAudioSource = null;
        _soundInfoDictionary = [];
        _spaceSoundPlayerInfoDictionary = [];
        _soundPlayDelay = 0.05f;
        _lastPlayTime = 0f;
        _isInited = false;
        _soundMixerGroup = null;
    }

    /// <summary>The load-time hook: runs once after the first scene has loaded.</summary>
    public static void Initialize()
    {
        var run = Runtime.RequireCurrent();
        run.Quitting += Dispose;
        _subscribedRun = run;

        var mixer = Resources.Load<AudioMixer>(MAIN_MIXER_NAME);
        // A missing table stops the start-up before any node is made, while a missing mixer only
        // logs a warning and leaves the sources without a group.
        var table = Resources.Load<SoundInfoScriptable>(SOUND_INFO_NAME)
            ?? throw new InvalidOperationException($"The sound table {SOUND_INFO_NAME} is missing; the game stays silent.");

        var holder = new Node("AudioSourceHolder");
        Node.KeepAcrossLoads(holder);
        _soundAudioSource = holder.Add(new AudioSource { PlayOnAwake = false, Priority = 1 });
        _musicAudioSource = holder.Add(new AudioSource { PlayOnAwake = false, Priority = 0, Loop = true });

        if (mixer is not null)
        {
            var sounds = mixer.FindMatchingGroups(SOUND_GROUP_NAME);
            if (sounds.Length > 0)
            {
                // Kept in a field because PlaySpaceSound hands the group to sources created later.
                _soundMixerGroup = sounds[0];
                _soundAudioSource.OutputAudioMixerGroup = _soundMixerGroup;
            }
            else
            {
                Log.Warning("Sound AudioMixerGroup not found in SoundMixer.");
            }

            var music = mixer.FindMatchingGroups(MUSIC_GROUP_NAME);
            if (music.Length > 0)
            {
                _musicAudioSource.OutputAudioMixerGroup = music[0];
            }
            else
            {
                Log.Warning("Music AudioMixerGroup not found in SoundMixer.");
            }
        }
        else
        {
            Log.Warning("Mixer not found in Resources.");
        }

        foreach (var entry in table.Sounds)
        {
            if (entry?.ClipInfo is null)
            {
                throw new InvalidOperationException($"The sound table {SOUND_INFO_NAME} has an empty entry; the game stays silent.");
            }

            // Add throws on a name listed twice, which stops the start-up as a bad table should.
            _soundInfoDictionary.Add(entry.Name, entry.ClipInfo);
        }

        // Set only after the whole table is read, so an exception above leaves lookups switched
        // off even if some entries were already added.
        _isInited = true;
        Log.Warning("SoundController Inited.");
    }

    public static bool GetAudioClipInfo(SoundName name, out AudioClipInfo clipInfo)
    {
        // On a false return the out value is null, so callers must test the result first.
        clipInfo = null!;
        if (!_isInited)
        {
            return false;
        }

        if (_soundInfoDictionary.TryGetValue(name, out var found))
        {
            clipInfo = found;
            return true;
        }

        Log.Warning($"SoundName: {name} doesnt exist in _soundInfoDictionary");
        return false;
    }

    public static void PlaySound(SoundName name)
    {
        if (GetAudioClipInfo(name, out var info) && _soundAudioSource is { IsDestroyed: false } source)
        {
            // PlayOneShot takes only a clip and a volume, so the pitch is set on the shared source
            // beforehand.
            source.Pitch = info.pitch;
            source.PlayOneShot(info.Clip, info.volume);
        }
    }

    /// <summary>As <see cref="PlaySound"/>, at most once per 0.05 s of game time for all names together.</summary>
    public static void PlaySoundWithClamp(SoundName name)
    {
        if (Runtime.Current is null)
        {
            return;
        }

        var now = Time.Now;
        // With the last sound at 2.00 s, a call at 2.03 is dropped and one at 2.06 plays. Dropped
        // calls leave the stored time alone, so a steady stream still gets through.
        if (now - _lastPlayTime <= _soundPlayDelay)
        {
            return;
        }

        _lastPlayTime = now;
        PlaySound(name);
    }

    /// <summary>
    /// An unknown name leaves the current music as it is.
    /// </summary>
    public static void SetMusic(SoundName name)
    {
        if (GetAudioClipInfo(name, out var info) && _musicAudioSource is { IsDestroyed: false } source)
        {
            source.Clip = info.Clip;
            source.Volume = info.volume;
            source.Loop = true;
            source.Play();
        }
    }

    public static float GetAudioClipLength(SoundName name) =>
        GetAudioClipInfo(name, out var info) && info.Clip is { } clip ? clip.Length : 0f;

    /// <summary>
    /// The first call for a node fixes its maxDistance: after a call with 10, a later one with 20
    /// still uses 10.
    /// </summary>
    public static void PlaySpaceSound(Node placement, SoundName name, float maxDistance)
    {
        if (!_spaceSoundPlayerInfoDictionary.TryGetValue(placement, out var player))
        {
            var source = placement.Add(new AudioSource { OutputAudioMixerGroup = _soundMixerGroup, SpatialBlend = 1f });
            player = new SpaceSoundPlayer(source, maxDistance, isLoop: false, volume: 1f, AudioRolloffMode.Linear);
            _spaceSoundPlayerInfoDictionary[placement] = player;
        }

        if (GetAudioClipInfo(name, out var info))
        {
            player.Play3DSond(info);
        }
    }

    public static void Dispose()
    {
        Unsubscribe();
        _isInited = false;
        _soundAudioSource = null;
        _musicAudioSource = null;
        _soundMixerGroup = null;
        // Emptied so that a later Initialize can add the same names without Add throwing.
        _soundInfoDictionary.Clear();
        _spaceSoundPlayerInfoDictionary.Clear();
        _lastPlayTime = 0f;
    }

    /// <summary>
    /// Does nothing when no run is held, so Reset and Dispose can follow each other in either
    /// order.
    /// </summary>
    private static void Unsubscribe()
    {
        if (_subscribedRun is not null)
        {
            _subscribedRun.Quitting -= Dispose;
            _subscribedRun = null;
        }
    }
}
