using System.Text.Encodings.Web;
using System.Text.Json;

namespace PelmoraSpace;

/// <summary>
/// The compact JSON form of the layer's plain records: public fields in declaration order, no indentation, and
/// quotes inside texts escaped as \" rather than as code points. Numbers are the same under any culture.
/// </summary>
internal static class PelmoraJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>A text as it stands between the quotes of a JSON string, escaped the same way.</summary>
    public static string Escape(string text) => JsonEncodedText.Encode(text, Options.Encoder).ToString();

    public static byte[] WriteBytes<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <summary>The record, or none for the JSON literal null; throws <see cref="JsonException"/> for anything unreadable.</summary>
    public static T? Read<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Options);
}
