/*
 * Checks how the layer's settings file is written, replaced and read back across runs. One test
 * uses a real disk folder to pin the exact text and the files left behind; the other uses a memory
 * folder that can be made to refuse writes. In both, a second run on the same folder shows what
 * survived the first.
 */
using System.Text;
using Coinmill.Engine;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class SavedSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder name and tests cannot
    /// disturb one another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "coinmill-settings-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_settings_file_is_replaced_whole_and_reads_back_the_same_under_a_comma_culture()
    {
        using var culture = new CultureScope("de-DE");
        var data = new DiskDataFolder(_folder);
        using (var run = new PublisherRun(data))
        {
            run.StepUntil(() => Pelmora.initialized);
            run.Do(() =>
            {
                // This only changes the object in memory; the LevelStart after it writes both
                // values to the file.
                PelmoraManager.pelmoraSavedSettings!.offlineTime = 12.5f;
                PelmoraManager.LevelStart(4, "");
            });

            Assert.Equal(Path.Combine(_folder, "PelmoraSettings.json"), PelmoraManager.pelmoraSavePath);
        }

        // offlineTime must read 12.5 with a point although the culture is German, or the file
        // would not be valid JSON.
        Assert.Equal(
            """{"deviceId":"device-1","source":"","campaign":"","creative":"","tracker":"","externalDeviceId":"","sourceAppId":"","offlineTime":12.5,"level":4,"stage":0,"trackingPopupShown":false,"registeredSKAD":false,"noads":false}""",
            File.ReadAllText(Path.Combine(_folder, PelmoraManager.SettingsFileName)));
        // The exact list also shows that replacing the file leaves no temporary one behind.
        Assert.Equal([PelmoraManager.SettingsFileName, "events.jsonl", "prefs.json", "prefs.json.bak"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        using var next = new PublisherRun(data);
        Assert.Equal((12.5f, 4), (PelmoraManager.offlineTime, PelmoraManager.pelmoraSavedSettings!.level));
    }

    [Fact]
    public void A_refused_write_keeps_the_old_file_and_an_unreadable_one_keeps_the_defaults_until_the_next_save()
    {
        var data = new MemoryDataFolder();
        using (var run = new PublisherRun(data))
        {
            run.StepUntil(() => Pelmora.initialized);
            var before = data.Read(PelmoraManager.SettingsFileName);
            data.Full = true;
            run.Do(() => PelmoraManager.LevelStart(2, ""));

            Assert.Contains(run.Errors, e => e.StartsWith("Setting save exception: ", StringComparison.Ordinal));
            Assert.Equal(before, data.Read(PelmoraManager.SettingsFileName));
            // Memory moves on to level 2 although the file still holds the earlier state.
            Assert.Equal(2, PelmoraManager.pelmoraSavedSettings!.level);
            data.Full = false;
        }

        // Cut-off JSON stands for a damaged file. The new device id in the next run shows that the
        // defaults came from the host and were saved over it.
        data.WriteAtomic(PelmoraManager.SettingsFileName, Encoding.UTF8.GetBytes("{\"level\":"));
        using var next = new PublisherRun(data, configure: host => host.Device = host.Device with { UniqueIdentifier = "device-9" });
        Assert.Contains("Pelmora save file was invalid!", next.Errors);
        Assert.Equal("device-9", PelmoraManager.deviceId);
        Assert.StartsWith("{\"deviceId\":\"device-9\"", Encoding.UTF8.GetString(data.Read(PelmoraManager.SettingsFileName)!), StringComparison.Ordinal);
    }

    public void Dispose()
    {
        // The memory-based test never creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
