using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Coinmill.Engine;

namespace Coinmill.Services.Host;

/// <summary>
/// events.jsonl: one line per analytics event, <c>{"name":…,"record":{…},"fps":…}</c>, appended at once and rolled
/// over at its size limit. A refused write costs the line, never the game.
/// </summary>
public sealed class EventFile(IDataFolder folder, long limitBytes = EventFile.DefaultLimitBytes)
{
    public const string FileName = "events.jsonl";

    public const long DefaultLimitBytes = 4 * 1024 * 1024;

    private readonly RollingFile _file = new(folder, FileName, limitBytes);
    private bool _writeFailed;

    public void Write(string eventName, string json, string fps)
    {
        try
        {
            _file.AppendLine(Line(eventName, json, fps));
            _writeFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed)
            {
                _writeFailed = true;
                Log.Warning($"Analytics events cannot be written to {FileName}: {exception.Message}");
            }
        }
    }

    /// <summary>The line of one event; a record that is not valid JSON is kept as a text.</summary>
    public static string Line(string eventName, string json, string fps)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteString("name", eventName);
            writer.WritePropertyName("record");
            if (Parse(json) is { } record)
            {
                // Written again rather than copied, so a record spread over lines still takes one line.
                using (record)
                {
                    record.RootElement.WriteTo(writer);
                }
            }
            else
            {
                writer.WriteStringValue(json);
            }

            writer.WriteString("fps", fps);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static JsonDocument? Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
