/*
 * Checks the parser that turns comma-separated notification text into lists keyed by category.
 * Small hand-made texts pin down the quoting, number and record rules, and the last test runs the
 * shipped table through the same parser.
 */
using Corvix.Notifications;

namespace Coinmill.Game.Tests.Notifications;

public sealed class NotificationTextAssetParserTests
{
    [Fact]
    public void Records_are_cut_at_carriage_returns_and_grouped_by_category_in_file_order()
    {
        // Quotes stay in the title but are removed from the body. The fields 0,5,30 give a delay
        // of 5 * 60 + 30 = 330 seconds. The third record shows that fields after the category are
        // ignored.
        var text = "1,\"Hi\",\"Come \"\"back\"\"\",0,5,30,a\r\n2,Two,Body,1,0,0,b\r\n 3 ,Three,Body,x,0,0,a,extra,fields\r\n";

        var table = NotificationTextAssetParser.Parse(text);

        Assert.Equal(["a", "b"], table.Keys);
        Assert.Equal([1, 3], table["a"].Select(n => n.id));
        var first = table["a"][0];
        Assert.Equal("\"Hi\"", first.title);
        Assert.Equal("Come back", first.body);
        Assert.Equal(TimeSpan.FromSeconds(330), first.Delay);

        // The line feed of a CR LF pair is white space before the id; a field that is no number reads as 0.
        var third = table["a"][1];
        Assert.Equal(3, third.id);
        Assert.Equal(0, third.hours);
        Assert.Equal("a", third.category);
    }

    /// <summary>
    /// Blank lines leave pieces holding at most a line feed, and the last case has three fields;
    /// neither makes a record or an empty category.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\r\n\r\n")]
    [InlineData("5,Short,record\r\n")]
    public void Short_and_empty_records_are_skipped(string text) => Assert.Empty(NotificationTextAssetParser.Parse(text));

    [Fact]
    public void A_short_record_does_not_stop_the_ones_after_it()
    {
        // A bare carriage return is enough to end a record; no line feed is needed.
        var table = NotificationTextAssetParser.Parse("broken line\r7,T,B,0,0,1,c\r");

        Assert.Equal(7, Assert.Single(table["c"]).id);
    }

    [Fact]
    public void The_shipped_table_has_several_categories_each_with_entries_and_carriage_returns()
    {
        var text = Coinmill.Content.Screens.Notifications.NotificationTable.ReadText();

        Assert.Contains('\r', text);
        var table = NotificationTextAssetParser.Parse(text);
        Assert.True(table.Count >= 3);
        Assert.All(table.Values, list => Assert.True(list.Count >= 2));
        Assert.All(table.Values.SelectMany(l => l), n => Assert.True(n.Delay > TimeSpan.Zero && n.body.Length > 0));
    }
}
