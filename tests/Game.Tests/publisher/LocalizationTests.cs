/*
 * Checks how a text is chosen and filled in: the system language or culture picks a column, the
 * key picks a row, and English stands in where a translation is missing. The tests load rows
 * through `PelmoraLocalization.Setup` inside `run.Do`, then ask for texts directly or let a widget
 * fetch its own on start. Language, rows and the `keyNotFound` flag are static state, so the order
 * of `Setup`, override and lookup matters.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class LocalizationTests
{
    /// <summary>
    /// The order counts: the third row repeats "greeting" and replaces the first as a whole. It has
    /// no `hi`, so the first row's Hindi text is not kept. The doubled backslashes put a literal
    /// backslash and letter in the text, as escapes still to be converted.
    /// </summary>
    private static readonly LocalizationData[] Rows =
    [
        new() { code = "greeting", en = "Hello {1}!\\nLevel {2}\\tnow {0}", de = "Hallo {1}!", zh = "\u4f60\u597d {1}", hi = "\u0928\u092e\u0938\u094d\u0924\u0947 {1}" },
        new() { code = "only_english", en = "Only English" },
        new() { code = "greeting", en = "Hi {1}!", de = "Servus {1}!", zh = "\u55e8 {1}" },
    ];

    [Theory]
    [InlineData("German", "", "Servus Ana!")]
    [InlineData("ChineseTraditional", "", "\u55e8 Ana")]
    [InlineData("ChineseSimplified", "", "\u55e8 Ana")]
    [InlineData("Polish", "", "Hi Ana!")]
    [InlineData("Unknown", "hi-IN", "Hi Ana!")]
    [InlineData("Unknown", "en-GB", "Hi Ana!")]
    public void The_language_follows_the_system_and_falls_back_to_English_and_a_later_row_replaces_an_earlier(string system, string culture, string expected)
    {
        // The culture is set before the run is made, so it is already in force when the language
        // is picked. An empty string leaves it alone; `using` accepts the null.
        using var scope = culture.Length > 0 ? new CultureScope(culture) : null;
        using var run = new PublisherRun(language: system);
        run.Do(() =>
        {
            PelmoraLocalization.Setup(Rows);
            Assert.Equal(expected, PelmoraManager.GetLocalizedText("greeting", "Ana"));
        });

        Assert.Equal(system == "Polish" ? 1 : 0, run.LogLines.Count(l => l.Text == "Lanugage: Polish is not supported! Changing to English!"));
        // The text alone can't tell Hindi from English here, because the surviving row falls back
        // to "Hi Ana!"; the language itself has to be checked.
        if (culture == "hi-IN")
        {
            Assert.Equal(PelmoraLanguages.Hindi, PelmoraLocalization.currentLanguage);
        }
    }

    [Fact]
    public void Placeholders_one_to_five_are_filled_escapes_become_breaks_and_a_missing_text_or_key_is_handled()
    {
        using var run = new PublisherRun(language: "German");
        run.Do(() =>
        {
            // Leaving out the third row keeps the long greeting. Numbering starts at one, so "Ana"
            // fills {1}, "5" fills {2}, and {0} stays as written.
            PelmoraLocalization.Setup([Rows[0], Rows[1]]);
            PelmoraManager.OverrideLanguage(PelmoraLanguages.English);
            Assert.Equal("Hello Ana!\nLevel 5\tnow {0}", PelmoraLocalization.GetLocalizedText("greeting", "Ana", "5"));
            Assert.False(PelmoraLocalization.keyNotFound);

            PelmoraLocalization.OverrideLanguage(PelmoraLanguages.German);
            Assert.Equal("Only English", PelmoraLocalization.GetLocalizedText("only_english"));
            Assert.Equal("NOT FOUND[nope]", PelmoraLocalization.GetLocalizedText("nope"));
            Assert.True(PelmoraLocalization.keyNotFound);

            // Null is accepted and drops the rows loaded before, so "greeting" is no longer known.
            PelmoraLocalization.Setup(null);
            Assert.True(PelmoraLocalization.NoLocalizationKey("greeting"));
            PelmoraLocalization.Setup([]);
            Assert.Empty(PelmoraLocalization.localizationTexts);
        });
    }

    [Fact]
    public void A_localized_widget_takes_its_text_when_it_starts_and_keeps_its_own_for_an_unknown_key()
    {
        using var run = new PublisherRun(language: "German");
        Label? found = null;
        Label? missing = null;
        run.Do(() =>
        {
            PelmoraLocalization.Setup(Rows);
            found = Widget("greeting", "old", TextTransformation.ToUpper);
            missing = Widget("nope", "Own text", TextTransformation.ToLower);
            new Node("Bare").Add(new PelmoraLocalizationText { key = "greeting" });
        });
        // The widgets take their text when they start, which needs a frame after they are added.
        run.Step();

        // A widget passes no arguments, so {1} survives. The transformation also applies to a
        // widget's own text when its key is unknown.
        Assert.Equal("SERVUS {1}!", found!.Text);
        Assert.Equal("own text", missing!.Text);
        Assert.Contains(run.Errors, e => e == "No Text component attached!!");
    }

    private static Label Widget(string key, string text, TextTransformation transformation)
    {
        var node = new Node(key);
        RectTransform.Of(node);
        var label = node.Add(new Label { Text = text });
        // Key and transformation are set before the component is added, so both are in place
        // whenever it starts.
        node.Add(new PelmoraLocalizationText { key = key, textTransformation = transformation });
        return label;
    }
}
