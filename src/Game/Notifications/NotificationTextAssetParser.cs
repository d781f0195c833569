using System.Globalization;
using Coinmill.Engine;

namespace Corvix.Notifications;

/// <summary>
/// Reads the notification table: records cut at carriage returns, fields at commas (no quoting), grouped by
/// category in the order the categories first appear.
/// </summary>
public static class NotificationTextAssetParser
{
    public const char lineSeperator = '\r';
    public const char fieldSeperator = ',';

    /// <summary>id, title, body, hours, minutes, seconds, category; anything after is ignored.</summary>
    public const int FieldCount = 7;

    public static OrderedDictionary<string, List<NotificationData>> Parse(string? text)
    {
        var byCategory = new OrderedDictionary<string, List<NotificationData>>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text))
        {
            return byCategory;
        }

        var lineNumber = 0;
        foreach (var piece in text.Split(lineSeperator))
        {
            lineNumber++;
            var fields = piece.Split(fieldSeperator);
            if (fields.Length < FieldCount)
            {
                // The empty piece after a final line break lands here too; only a real line is worth a word.
                if (piece.Trim().Length > 0)
                {
                    Log.Warning($"Notifications: record {lineNumber} has {fields.Length} fields of {FieldCount} and is skipped.");
                }

                continue;
            }

            var data = new NotificationData
            {
                id = Integer(fields[0]),
                title = fields[1],
                body = fields[2].Replace("\"", "", StringComparison.Ordinal),
                hours = Integer(fields[3]),
                minutes = Integer(fields[4]),
                seconds = Integer(fields[5]),
                category = fields[6],
            };
            if (!byCategory.TryGetValue(data.category, out var list))
            {
                list = [];
                byCategory.Add(data.category, list);
            }

            list.Add(data);
        }

        return byCategory;
    }

    private static int Integer(string field) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
