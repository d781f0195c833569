using System.Globalization;
using System.Text;
using Coinmill.Engine;
using Newtonsoft.Json;

namespace PelmoraSpace;

public sealed partial class PelmoraRemoteConfig
{
    private static readonly JsonSerializerSettings ReaderSettings = new()
    {
        Error = HandleDeserializationError,
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    /// <summary>The cache file's and the built-in copy's name for a game and an application version.</summary>
    public static string ConfigName(string gameId, string applicationVersion) => "GameConfig_" + gameId + "_" + applicationVersion;

    /// <summary>
    /// Applies the copy cached by an earlier run of this version or, failing that, the one built in. A cached copy
    /// that is empty or cannot be read is reported in one line and the built-in one is used in its place.
    /// </summary>
    public static void LoadLocalGameConfig(string gameId, string version)
    {
        var name = ConfigName(gameId, version);
        var text = ReadCache(name, version);
        try
        {
            var document = text.Length == 0 ? null : ReadDocument(text, $"The cached configuration {name} cannot be read, so the built-in one is used");
            if (document is null)
            {
                if (text.Length == 0 && Runtime.RequireCurrent().Options.Data.Exists(name))
                {
                    Log.Warning($"The cached configuration {name} is empty, so the built-in one is used.");
                }

                text = Resources.Load<string>(name) ?? "";
                if (text.Length == 0)
                {
                    Log.Debug("Embedded GameConfig for version " + version + " not found");
                    return;
                }

                document = ReadDocument(text);
                if (document is null)
                {
                    return;
                }
            }

            Apply(document);
            debug = document.debug;
            mediation_debugger = document.mediation_debugger;
            gdpr = string.Equals(document.gdpr?.Trim(), "true", StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception exception)
        {
            Log.Error("LoadLocalGameConfig Resources exception: " + exception.Message);
        }
    }

    /// <summary>Makes the text the cache of this game and application version, replacing the old one whole.</summary>
    public static void EmbedConfig(string jsonString, string gameId)
    {
        try
        {
            Runtime.RequireCurrent().Options.Data.WriteAtomic(ConfigName(gameId, ApplicationVersion), Encoding.UTF8.GetBytes(jsonString));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("Save exception: " + exception.Message);
        }
    }

    /// <summary>The reader's error hook: the fault is logged and the bad member skipped.</summary>
    public static void HandleDeserializationError(object? sender, Newtonsoft.Json.Serialization.ErrorEventArgs args)
    {
        Log.Error(args.ErrorContext.Error.Message);
        args.ErrorContext.Handled = true;
    }

    private static string ReadCache(string name, string version)
    {
        try
        {
            var bytes = Runtime.RequireCurrent().Options.Data.Read(name);
            if (bytes is null)
            {
                Log.Debug("Local GameConfig for version " + version + " not found");
                return "";
            }

            return Encoding.UTF8.GetString(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("LoadLocalGameConfig exception: " + exception.Message);
            return "";
        }
    }

    /// <summary>
    /// Puts each section of the document in force, in a fixed order. A section the document lacks leaves the one
    /// in force as it was; readers that took a section earlier keep theirs.
    /// </summary>
    private static void Apply(PelmoraRemoteJSONConfig document)
    {
        remoteJsonConfig = document;
        if (document.localization is { } rows)
        {
            PelmoraLocalization.Setup(rows);
        }

        PelmoraManager.remoteConfig = document.game_config ?? PelmoraManager.remoteConfig;
        gameSettings = document.game_settings ?? gameSettings;
        gameInternalSettings = document.internals ?? gameInternalSettings;
        adsConfig = document.ad_config ?? adsConfig;
        adsInternalSettings = document.ad_internals ?? adsInternalSettings;
        adsPlacmentSettings = document.ads_placements ?? adsPlacmentSettings;
    }

    private static PelmoraRemoteJSONConfig? ReadDocument(string text, string? unreadable = null) => Parse<PelmoraRemoteJSONConfig>(text, unreadable);

    /// <summary>
    /// The record in a text that is one whole JSON object, or none. A member of the wrong type goes to the error
    /// hook and is skipped; a text cut short or not an object at all yields no record, and one error line, led by
    /// <paramref name="unreadable"/> when given.
    /// </summary>
    private static T? Parse<T>(string text, string? unreadable = null)
        where T : class
    {
        try
        {
            CheckIsOneObject(text);
            return JsonConvert.DeserializeObject<T>(text, ReaderSettings);
        }
        catch (JsonException exception)
        {
            Log.Error(unreadable is null ? exception.Message : $"{unreadable} ({exception.Message}).");
            return null;
        }
    }

    private static void CheckIsOneObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonReaderException("The text is not a JSON object.");
        }

        reader.Skip();
        if (reader.TokenType != JsonToken.EndObject || reader.Read())
        {
            throw new JsonReaderException("The JSON object is cut short or followed by more text.");
        }
    }
}
