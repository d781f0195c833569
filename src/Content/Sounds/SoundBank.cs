using Coinmill.Engine;
using SimpleSoundController;

namespace Coinmill.Content.Sounds;

/// <summary>The mixer "MainMixer" and the sound table "SoundInfo".</summary>
public static class SoundBank
{
    public static AudioMixer Mixer()
    {
        var mixer = new AudioMixer(SoundController.MAIN_MIXER_NAME);
        mixer.AddGroup(SoundController.SOUND_GROUP_NAME);
        // Music sits well under the effects.
        mixer.AddGroup(SoundController.MUSIC_GROUP_NAME, volumeDecibels: -9f);
        return mixer;
    }

    public static SoundInfoScriptable Table() => new()
    {
        Sounds =
        [
            Entry(SoundName.buttonClick, Effects.ButtonClick(), volume: 0.8f),
        ],
    };

    private static SoundInfo Entry(SoundName name, AudioClip clip, float volume = 1f, float pitch = 1f) =>
        new() { Name = name, ClipInfo = new AudioClipInfo { Clip = clip, volume = volume, pitch = pitch } };
}
