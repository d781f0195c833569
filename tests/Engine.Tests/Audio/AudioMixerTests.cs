/*
 * Checks the mixer's tree of groups: how groups are looked up, how decibels and linear volume
 * convert, and how levels multiply down from Master. No sound is mixed here; the tests read the
 * groups' properties directly.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    [Fact]
    public void Groups_are_found_by_name_or_path_in_the_order_they_were_added()
    {
        var mixer = new AudioMixer("MainMixer");
        var sounds = mixer.AddGroup("Sounds");
        var music = mixer.AddGroup("Music");
        var hits = mixer.AddGroup("Hits", sounds);

        // A match brings the groups below it too, so Hits comes along with Sounds.
        Assert.Equal([sounds, hits], mixer.FindMatchingGroups("Sounds"));
        Assert.Equal([music], mixer.FindMatchingGroups("Music"));
        Assert.Equal([hits], mixer.FindMatchingGroups("Master/Sounds/Hits"));
        // The order is that of adding, not of the tree: Hits sits under Sounds but follows Music.
        Assert.Equal([mixer.Master, sounds, music, hits], mixer.FindMatchingGroups("Master"));
        Assert.Empty(mixer.FindMatchingGroups("Voices"));
        Assert.Same(hits, mixer.FindGroup("Hits"));
        // FindGroup wants the whole name; the start of one finds nothing.
        Assert.Null(mixer.FindGroup("Sound"));
        // A slash separates the steps of a path, so a name may not hold one, and a parent must
        // belong to the same mixer.
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("a/b"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("x", new AudioMixer("Other").Master));
    }

    /// <summary>
    /// Linear volume is 10^(dB / 20): -20 gives 10^-1 = 0.1, and 6.0206 gives about 2. The bottom
    /// rows are cut to exact silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(6.0206f, 2f)]
    public void Decibels_and_linear_volume_are_one_level(float decibels, float linear)
    {
        var group = new AudioMixer("m").AddGroup("g");
        group.VolumeDecibels = decibels;
        Assert.Equal(linear, group.Volume, 3);

        group.Volume = linear;
        // Volume 0 has no finite decibel value, so it reads back as SilenceDecibels; -200
        // therefore does not survive the round trip.
        Assert.Equal(Math.Max(decibels, AudioLevel.SilenceDecibels), group.VolumeDecibels, 2);
    }

    [Fact]
    public void A_group_passes_on_the_levels_of_the_groups_above_it()
    {
        var mixer = new AudioMixer("m");
        var sounds = mixer.AddGroup("Sounds", volumeDecibels: -6.0206f);
        var hits = mixer.AddGroup("Hits", sounds);
        hits.Volume = 0.5f;
        mixer.Master.Volume = 0.5f;
        // Three levels of one half multiply: Hits 0.5, Sounds 0.5 (from -6.0206 dB) and Master 0.5
        // give 0.125.
        Assert.Equal(0.125f, hits.EffectiveVolume, 4);
    }
}
