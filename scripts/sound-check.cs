// Writes every sound of the game as a 16-bit WAV file into the folder given, timing the synthesis.
// Run by scripts/sound-check; not part of the build.
#:project ../src/Content/Content.csproj
using System.Diagnostics;
using Coinmill.Content.Sounds;
using Coinmill.Engine;

var folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "coinmill-sounds");
Directory.CreateDirectory(folder);

var watch = Stopwatch.StartNew();
var effects = Effects.All();
Console.WriteLine($"effects: {watch.Elapsed.TotalMilliseconds:F1} ms for {effects.Count} sounds (first call, cold)");
watch.Restart();
// The result is dropped: this call only shows the cost once the code is compiled and first-use
// work is done.
Effects.All();
Console.WriteLine($"effects: {watch.Elapsed.TotalMilliseconds:F1} ms warm");
foreach (var (name, clip) in effects)
{
    Write(Path.Combine(folder, $"{name}.wav"), clip);
}

watch.Restart();
var music = Music.RenderAll();
Console.WriteLine($"music: {watch.Elapsed.TotalSeconds:F2} s for {music.Count} tracks, rendered side by side");
foreach (var (name, clip) in music)
{
    Write(Path.Combine(folder, $"{name}.wav"), clip);
}

static void Write(string path, AudioClip clip)
{
    using var file = new BinaryWriter(File.Create(path));
    var samples = clip.Samples;
    file.Write("RIFF"u8);
    // The RIFF size leaves out its own 8-byte header: 4 for WAVE, 24 for the format chunk and 8
    // for the data header make 36, plus 2 bytes a sample. 1000 samples give 2036, in a file of
    // 2044 bytes.
    file.Write(36 + (samples.Length * 2));
    file.Write("WAVEfmt "u8);
    file.Write(16);
    file.Write((short)1);
    file.Write((short)clip.Channels);
    file.Write(clip.SampleRate);
    file.Write(clip.SampleRate * clip.Channels * 2);
    file.Write((short)(clip.Channels * 2));
    file.Write((short)16);
    file.Write("data"u8);
    file.Write(samples.Length * 2);
    foreach (var sample in samples)
    {
        // Clamped before the cast, because a value beyond 1 would wrap round to the opposite sign.
        // Full scale becomes 32767 or -32767.
        file.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * 32767f));
    }
}
