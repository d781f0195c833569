using System.Globalization;
using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>
/// Texts by key and language, filled from the localization rows of the remote configuration. The language is
/// chosen once per fill from the system's.
/// </summary>
public static class PelmoraLocalization
{
    public static readonly IReadOnlyList<PelmoraLanguages> supportedLanguages =
    [
        PelmoraLanguages.Arabic,
        PelmoraLanguages.German,
        PelmoraLanguages.English,
        PelmoraLanguages.French,
        PelmoraLanguages.Italian,
        PelmoraLanguages.Japanese,
        PelmoraLanguages.Korean,
        PelmoraLanguages.Portuguese,
        PelmoraLanguages.Russian,
        PelmoraLanguages.Spanish,
        PelmoraLanguages.Turkish,
        PelmoraLanguages.Chinese,
        PelmoraLanguages.ChineseTraditional,
        PelmoraLanguages.ChineseSimplified,
        PelmoraLanguages.Hindi,
    ];

    public static PelmoraLanguages currentLanguage = PelmoraLanguages.English;

    public static Dictionary<string, Dictionary<PelmoraLanguages, string>> localizationTexts = new(StringComparer.Ordinal);

    /// <summary>Whether the key of the last look-up was missing.</summary>
    public static bool keyNotFound;

    /// <summary>Fills the table afresh and chooses the language; no rows leave it empty.</summary>
    public static void Setup(LocalizationData[]? rows)
    {
        localizationTexts.Clear();
        currentLanguage = SystemLanguage();
        if (currentLanguage == PelmoraLanguages.Unknown)
        {
            currentLanguage = GetNativeSystemLanguage() == "hi" ? PelmoraLanguages.Hindi : PelmoraLanguages.English;
        }

        if (!supportedLanguages.Contains(currentLanguage))
        {
            Log.Warning("Lanugage: " + currentLanguage + " is not supported! Changing to English!");
            currentLanguage = PelmoraLanguages.English;
        }

        foreach (var row in rows ?? [])
        {
            if (row?.code is null)
            {
                continue;
            }

            localizationTexts.Remove(row.code);
            localizationTexts[row.code] = new Dictionary<PelmoraLanguages, string>
            {
                [PelmoraLanguages.English] = row.en,
                [PelmoraLanguages.Arabic] = row.ar,
                [PelmoraLanguages.German] = row.de,
                [PelmoraLanguages.French] = row.fr,
                [PelmoraLanguages.Italian] = row.it,
                [PelmoraLanguages.Japanese] = row.jp,
                [PelmoraLanguages.Korean] = row.ko,
                [PelmoraLanguages.Portuguese] = row.pt,
                [PelmoraLanguages.Russian] = row.ru,
                [PelmoraLanguages.Spanish] = row.sp,
                [PelmoraLanguages.Turkish] = row.tr,
                [PelmoraLanguages.Chinese] = row.zh,
                [PelmoraLanguages.ChineseTraditional] = row.zh,
                [PelmoraLanguages.ChineseSimplified] = row.zh,
                [PelmoraLanguages.Hindi] = row.hi,
            };
        }
    }

    /// <summary>
    /// The key's text in the current language, or in English where the row has none for it, with {1} to {5} filled
    /// in and the sequences \n and \t turned into a line break and a tab.
    /// </summary>
    public static string GetLocalizedText(string key, string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null, string? val5 = null)
    {
        keyNotFound = false;
        if (!localizationTexts.TryGetValue(key, out var texts))
        {
            keyNotFound = true;
            return "NOT FOUND[" + key + "]";
        }

        var text = texts.GetValueOrDefault(currentLanguage) is { Length: > 0 } own ? own : texts.GetValueOrDefault(PelmoraLanguages.English) ?? "";
        string?[] values = [val1, val2, val3, val4, val5];
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is { } value)
            {
                text = text.Replace("{" + (i + 1).ToString(CultureInfo.InvariantCulture) + "}", value, StringComparison.Ordinal);
            }
        }

        return text.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal);
    }

    public static bool NoLocalizationKey(string key) => !localizationTexts.ContainsKey(key);

    /// <summary>Sets the language until the next fill.</summary>
    public static void OverrideLanguage(PelmoraLanguages language) => currentLanguage = language;

    /// <summary>The language code of the system's own locale, such as "en" or "hi".</summary>
    public static string GetNativeSystemLanguage()
    {
        try
        {
            return CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        }
        catch (CultureNotFoundException exception)
        {
            Log.Error(exception.Message);
            return "";
        }
    }

    public static void Reset()
    {
        currentLanguage = PelmoraLanguages.English;
        localizationTexts.Clear();
        keyNotFound = false;
    }

    private static PelmoraLanguages SystemLanguage()
    {
        var name = Runtime.Current?.Options.SystemLanguage ?? "";
        return Enum.TryParse<PelmoraLanguages>(name, ignoreCase: false, out var language) && Enum.IsDefined(language) && !int.TryParse(name, out _)
            ? language
            : PelmoraLanguages.Unknown;
    }
}
