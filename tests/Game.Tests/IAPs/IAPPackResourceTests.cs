/*
 * Checks how one line of a purchase pack works out its amount and its label for a given level. The
 * Line helper builds a resource with a label on a node of its own, then RefreshInfoByLevel fills
 * CurrentValue and the text, which the tests read back. The kind of resource decides whether the
 * text is a short number or a time, and very large amounts turn into an unlimited grant.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Game.Tests.IAPs;

public sealed class IAPPackResourceTests
{
    /// <summary>
    /// The amount is start * (1 + step * (level - 1)), so level 1 gives the start value. 5 at step
    /// 0.25 and level 3 is 7.5 and rounds to 8, while 3 at step 0.5 and level 2 is 4.5 and rounds
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, 1, 100, "100")]
    [InlineData(100, 0.5f, 3, 200, "200")]
    [InlineData(100, 0.5f, 4, 250, "250")]
    [InlineData(5, 0.25f, 3, 8, "8")]
    [InlineData(3, 0.5f, 2, 4, "4")]
    [InlineData(2000, 4f, 2, 10000, "10K")]
    public void A_currency_line_grows_with_the_level_and_rounds_halves_to_even(int start, float step, int level, int granted, string text)
    {
        var line = Line(IAPResourceType.Currency, start, step);
        line.RefreshInfoByLevel(level);
        Assert.Equal(granted, line.CurrentValue);
        Assert.Equal(text, line.ResourceValueTMP.Text);
    }

    /// <summary>
    /// Minutes are rounded, so 59 seconds read as 1min and 3599 as 60min, while hours are cut: 5400
    /// seconds are 1.5 hours and read as 1h.
    /// </summary>
    [Theory]
    [InlineData(1800, "30min")]
    [InlineData(5400, "1h")]
    [InlineData(59, "1min")]
    [InlineData(3599, "60min")]
    [InlineData(14400, "4h")]
    public void A_time_line_reads_in_whole_minutes_below_an_hour_and_whole_hours_above(int seconds, string text)
    {
        var line = Line(IAPResourceType.Action, seconds, 0f);
        // With a step of 0 the level has no effect, so level 7 still shows the start value.
        line.RefreshInfoByLevel(7);
        Assert.Equal(text, line.ResourceValueTMP.Text);
    }

    [Fact]
    public void An_unlimited_line_grants_the_largest_whole_number_and_shows_its_sign_or_Inf()
    {
        var withSign = Line(IAPResourceType.Action, 99_999_999, 1f);
        withSign._infVisual = new Node("Infinity");
        // The sign starts hidden so that the check below proves the refresh switched it on, in
        // place of the number label.
        withSign._infVisual.SetActive(false);
        withSign.RefreshInfoByLevel(1);
        Assert.Equal(int.MaxValue, withSign.CurrentValue);
        Assert.True(withSign._infVisual.ActiveSelf);
        Assert.False(withSign.ResourceValueTMP.Node.ActiveSelf);

        // This line has no sign node, so the label has to carry the unlimited text itself.
        var plain = Line(IAPResourceType.Currency, 99_999_999, 0f);
        plain.RefreshInfoByLevel(1);
        Assert.Equal(IAPPackResource.UnlimitedText, plain.ResourceValueTMP.Text);
    }

    [Fact]
    public void A_line_that_outgrows_the_whole_numbers_stops_at_the_largest_and_turns_unlimited_next()
    {
        var line = Line(IAPResourceType.Currency, 90_000_000, 1f);
        // 90,000,000 * 100,000 is 9e12, far beyond an int, and must stop at int.MaxValue instead
        // of wrapping.
        line.RefreshInfoByLevel(100_000);
        Assert.Equal(int.MaxValue, line.CurrentValue);

        var grown = Line(IAPResourceType.Currency, 60_000_000, 1f);
        grown.RefreshInfoByLevel(2);
        Assert.Equal(120_000_000, grown.CurrentValue);
        // The refresh depends on the one before it. Level 1 alone would give 60,000,000, but the
        // 120,000,000 left in CurrentValue now makes the line unlimited, so the order of calls on
        // one line matters.
        grown.RefreshInfoByLevel(1);
        Assert.Equal(int.MaxValue, grown.CurrentValue);
        Assert.Equal(IAPPackResource.UnlimitedText, grown.ResourceValueTMP.Text);
    }

    private static IAPPackResource Line(IAPResourceType kind, int start, float step) => new()
    {
        ResourceType = kind,
        StartValue = start,
        ValueMultiplyStepByLevel = step,
        ResourceValueTMP = new Node("Value").Add(new Label()),
    };
}
