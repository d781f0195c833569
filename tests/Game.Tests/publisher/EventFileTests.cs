/*
 * Checks the event file at the level of its bytes, using an in-memory folder. Each Write appends
 * one JSON line; when the size limit is reached, the current file becomes the one ending in ".1"
 * and a new one begins. The tests cover the line format, the rollover and a disk that refuses
 * writes.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Coinmill.Engine;
using Coinmill.Services.Host;

namespace Coinmill.Game.Tests.Publisher;

public sealed class EventFileTests
{
    [Fact]
    public void Each_event_is_one_line_with_its_name_record_and_frame_rate_text()
    {
        var data = new MemoryDataFolder();
        var file = new EventFile(data);

        file.Write("app_start", "{\n  \"level\": 1,\n  \"context\": \"{\\\"a\\\": \\\"é\\\"}\"\n}", "");
        file.Write("ping", """{"level":0}""", "[60,59]");
        // A record that is not JSON is kept as a JSON string, so the line as a whole still parses.
        file.Write("odd", "not json", "");

        var lines = Encoding.UTF8.GetString(data.Read(EventFile.FileName)!).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.Equal("""{"name":"app_start","record":{"level":1,"context":"{\"a\": \"é\"}"},"fps":""}""", lines[0]);
        Assert.Equal("""{"name":"ping","record":{"level":0},"fps":"[60,59]"}""", lines[1]);
        Assert.Equal("not json", JsonDocument.Parse(lines[2]).RootElement.GetProperty("record").GetString());
    }

    [Fact]
    public void The_file_rolls_over_at_its_limit_and_a_full_disk_costs_only_the_line()
    {
        var data = new MemoryDataFolder();
        // A line takes 44 or 45 bytes with its newline, so about nine fit in 400 bytes and twenty
        // lines are sure to roll the file over.
        var file = new EventFile(data, limitBytes: 400);
        for (var i = 0; i < 20; i++)
        {
            file.Write("e" + i, """{"level":0}""", "");
        }

        var older = Encoding.UTF8.GetString(data.Read(EventFile.FileName + ".1")!);
        var newer = Encoding.UTF8.GetString(data.Read(EventFile.FileName)!);
        Assert.True(data.Length(EventFile.FileName) <= 400);
        Assert.EndsWith("\"e19\",\"record\":{\"level\":0},\"fps\":\"\"}\n", newer, StringComparison.Ordinal);
        string Name(string line) => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!;
        var lastOlder = Name(older.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
        var firstNewer = Name(newer.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]);
        // The first name in the new file follows directly on the last in the old one, which shows
        // that no line is lost or doubled at the rollover.
        Assert.Equal(int.Parse(lastOlder[1..], CultureInfo.InvariantCulture) + 1, int.Parse(firstNewer[1..], CultureInfo.InvariantCulture));

        data.Full = true;
        var warnings = new List<LogMessage>();
        Log.MessageLogged += warnings.Add;
        try
        {
            // Two failed writes must give one warning in total, and neither may throw into the
            // caller.
            file.Write("lost", "{}", "");
            file.Write("lost", "{}", "");
        }
        finally
        {
            // MessageLogged is static, so a handler left behind would go on collecting messages
            // from later tests.
            Log.MessageLogged -= warnings.Add;
        }

        Assert.Single(warnings);
    }
}
