namespace Coinmill.Content.Sounds;

/// <summary>
/// Turns a <see cref="Song"/> into mono samples that loop without a seam: whatever rings past the last bar is
/// folded onto the first, and the room, the echo and the filters run twice round.
/// </summary>
public static class SongRenderer
{
    public const int TuneSteps = 8;
    public const int DrumSteps = 16;
    public const float Peak = 0.5f;

    private const float TailSeconds = 4f;

    public static float[] Render(Song song)
    {
        var length = Synth.Samples(song.Seconds);
        var room = length + Synth.Samples(TailSeconds);
        var bass = new float[room];
        var harmony = new float[room];
        var lead = new float[room];
        var drums = new float[room];
        var seed = 1;
        var bar = 0;
        foreach (var section in song.Played)
        {
            var start = Synth.Samples(bar * song.BarSeconds);
            var tune = new TuneLine(section, song.BarSeconds / TuneSteps, start);
            tune.Play(bass, section.Bass, song.Bass, Pitch.Midi(song.BassFrom), song.BassLevel, ref seed);
            tune.Play(harmony, section.Harmony, song.Harmony, Pitch.Midi(song.ChordsFrom), song.HarmonyLevel, ref seed);
            tune.Play(lead, section.Melody, song.Lead, 0, song.LeadLevel, ref seed);

            var beat = new DrumLine(section.Bars * DrumSteps, song.BarSeconds / DrumSteps, song.Swing, start);
            beat.Play(drums, section.Kick, song.Kick, 0f, song.KickLevel, ref seed);
            beat.Play(drums, section.Snare, song.Snare, 0f, song.SnareLevel, ref seed);
            beat.Play(drums, section.Hat, song.Hat, 0f, song.HatLevel, ref seed);
            beat.Play(drums, section.Perc, song.Perc, Pitch.Hz(song.PercPitch), song.PercLevel, ref seed);
            bar += section.Bars;
        }

        return Mixdown(song, Synth.FoldLoop(bass, length), Synth.FoldLoop(harmony, length), Synth.FoldLoop(lead, length), Synth.FoldLoop(drums, length));
    }

    private static float[] Mixdown(Song song, float[] bass, float[] harmony, float[] lead, float[] drums)
    {
        var send = new float[bass.Length];
        for (var i = 0; i < send.Length; i++)
        {
            send[i] = (harmony[i] + lead[i]) * song.Reverb;
        }

        var wet = Reverb.Wet(send, song.Room, damping: 0.45f, loop: true);
        var echo = song.EchoSeconds > 0f ? Echo.Repeats(lead, song.EchoSeconds, feedback: 0.35f, loop: true) : null;
        var mix = new float[bass.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] = bass[i] + harmony[i] + lead[i] + drums[i] + wet[i] + (echo is null ? 0f : echo[i] * song.EchoLevel);
        }

        Synth.Band(mix, 30f, song.Brightness, loop: true);
        Synth.Saturate(mix, drive: 1.2f);
        return Synth.Normalize(mix, Peak);
    }
}
