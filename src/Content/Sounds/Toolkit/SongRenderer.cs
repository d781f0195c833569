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

    /// <summary>The samples a render of the song works in: its length and the tail that rings past it.</summary>
    public static int RoomSamples(Song song)
    {
        ArgumentNullException.ThrowIfNull(song);
        return Synth.Samples(song.Seconds) + Synth.Samples(TailSeconds);
    }

    public static float[] Render(Song song)
    {
        using var scratch = new SongScratch(RoomSamples(song));
        return Render(song, scratch).ToArray();
    }

    /// <summary>The song rendered in the scratch buffers; the samples stay valid until the scratch's next render.</summary>
    public static ReadOnlySpan<float> Render(Song song, SongScratch scratch)
    {
        ArgumentNullException.ThrowIfNull(scratch);
        var length = Synth.Samples(song.Seconds);
        var room = RoomSamples(song);
        var bass = scratch.Take(0, room);
        var harmony = scratch.Take(1, room);
        var lead = scratch.Take(2, room);
        var drums = scratch.Take(3, room);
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

    /// <summary>
    /// Mixes into <paramref name="bass"/>, reusing the other stems' buffers once they are summed: the reverb's
    /// send goes where the harmony was and the echo where the drums were. Every sample is added up in the same
    /// order as ever, so the mix comes out the same to the bit.
    /// </summary>
    private static Span<float> Mixdown(Song song, Span<float> bass, Span<float> harmony, Span<float> lead, Span<float> drums)
    {
        var dry = bass;
        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] = bass[i] + harmony[i] + lead[i] + drums[i];
        }

        var send = harmony;
        for (var i = 0; i < send.Length; i++)
        {
            send[i] = (harmony[i] + lead[i]) * song.Reverb;
        }

        var wet = send;
        Reverb.Wet(send, wet, song.Room, damping: 0.45f, loop: true);
        var hasEcho = song.EchoSeconds > 0f;
        var echo = drums;
        if (hasEcho)
        {
            Echo.Repeats(lead, echo, song.EchoSeconds, feedback: 0.35f, loop: true);
        }

        var mix = dry;
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] = dry[i] + wet[i] + (hasEcho ? echo[i] * song.EchoLevel : 0f);
        }

        Synth.Band(mix, 30f, song.Brightness, loop: true);
        Synth.Saturate(mix, drive: 1.2f);
        Synth.Normalize(mix, Peak);
        return mix;
    }
}
