/*
 * Pins down the text that PelmoraAdRecords builds for loaded, shown, banner, error, waterfall and
 * network records. Waterfall and Info carry quotes, a backslash and a line break in their values,
 * and both tests feed them to the builders. The first test compares whole strings, odd spacing
 * included; the second parses the results as JSON, which catches broken escaping independently of
 * the expected strings.
 */
using System.Text.Json;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class AdRecordTests
{
    // 2^-17 dollars: exact in binary, so 100 000 times it is exactly 0.762939453125.
    private const double Revenue = 1.0 / 131072;

    /// <summary>
    /// The first network failed and has an error, the second loaded and has none, so one waterfall
    /// covers both the filled and the empty error fields.
    /// </summary>
    private static readonly AdWaterfallInfo Waterfall = new("Main \"A\"", 42,
    [
        new("House", AdLoadState.FailedToLoad, 40, new AdError(AdErrorCode.NoFill, "said \"no\"\n")),
        new("Other", AdLoadState.Loaded, 2),
    ]);

    private static readonly AdInfo Info = new("unit\"1", AdFormat.Interstitial, "Net\\work", "np-9", "sdk \"spot\"", "cr-1", Revenue, Waterfall);

    [Fact]
    public void Records_keep_their_exact_spacing_and_doubled_key_escape_every_value_and_write_numbers_invariantly()
    {
        // French writes a decimal comma, so a number formatted with the current culture would come
        // out as 0,762939453125 and fail.
        using var culture = new CultureScope("fr-FR");

        // In these raw strings a backslash is a real character: \" and \n are the escaped forms
        // expected in the output, while the inputs above hold a true quote and line break.
        Assert.Equal(
            """{"waterfall_info_name": " Main \"A\"", "waterfall_info_latency": "42", "network": "Net\\work", "ad_unit_identifier": " unit\"1" , "network_placement":"np-9", "creative_identifier":"cr-1", "placement": "sdk \"spot\"", "revenue_cpm": "0.762939453125"}""",
            PelmoraAdRecords.Loaded(Info));
        // The key placement appears twice on purpose: first the one the caller asked for, with a
        // leading space, then the one held by the ad itself.
        Assert.Equal(
            """{"placement": " shop \"x\"", "network": "Net\\work", "ad_unit_identifier": " unit\"1" , "network_placement":"np-9", "creative_identifier":"cr-1", "placement": "sdk \"spot\"", "revenue_cpm": "0.762939453125"}""",
            PelmoraAdRecords.Shown("shop \"x\"", Info));
        Assert.Equal(
            """{"network": "Net\\work", "ad_unit_identifier": " unit\"1" , "network_placement":"np-9", "creative_identifier":"cr-1", "placement": "sdk \"spot\"", "revenue_cpm": "0.762939453125"}""",
            PelmoraAdRecords.Banner(Info));
        Assert.Equal(
            """{"error_info": "NetworkError: broke \"here\"", "waterfall_info_name": " Main \"A\"", "waterfall_info_latency": "42" }""",
            PelmoraAdRecords.Error(new AdError(AdErrorCode.NetworkError, "broke \"here\"", Waterfall)));
        Assert.Equal(
            """[{"network_name":"House","ad_load_state":"FailedToLoad", "latency":"40", "error_code":"NoFill", "error_message":"said \"no\"\n"},{"network_name":"Other","ad_load_state":"Loaded", "latency":"2", "error_code":"", "error_message":""}]""",
            PelmoraAdRecords.Waterfall(Waterfall));
        Assert.Equal(
            """[{"network": "House", "AdapterVersion": "1.0", "SdkVersion": "2.\"0"}]""",
            PelmoraAdRecords.Networks([new MediatedNetwork("House", "1.0", "2.\"0")]));
        // A waterfall without networks still gives a valid, empty array.
        Assert.Equal("[]", PelmoraAdRecords.Waterfall(new AdWaterfallInfo("W", 0, [])));
        Assert.Equal("100000", PelmoraAdRecords.RevenueCpm(1));
    }

    [Fact]
    public void Values_with_quotes_cannot_break_a_record_so_each_still_reads_back_as_given()
    {
        foreach (var record in new[] { PelmoraAdRecords.Loaded(Info), PelmoraAdRecords.Shown("a\"b", Info), PelmoraAdRecords.Waterfall(Waterfall) })
        {
            // Parse throws on malformed text, so reaching the next line is the real check. It
            // accepts the doubled placement key of a shown record.
            using var parsed = JsonDocument.Parse(record);
            Assert.NotEqual(JsonValueKind.Undefined, parsed.RootElement.ValueKind);
        }

        // Unescaped, the quote would end the value early and the brace would close the object;
        // reading the message back shows that neither happens.
        using var error = JsonDocument.Parse(PelmoraAdRecords.Error(new AdError(AdErrorCode.NetworkError, "bad \"quote\" }", Waterfall)));
        Assert.Equal("NetworkError: bad \"quote\" }", error.RootElement.GetProperty("error_info").GetString());
    }
}
