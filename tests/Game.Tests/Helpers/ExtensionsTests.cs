/*
 * Checks the small conversion, formatting and collection helpers in Extensions, along with the
 * serialisable wrappers. Nearly all are plain calls with a fixed input and result, needing no
 * running game. The rows concentrate on edges: values halfway between two whole numbers, equal or
 * reversed bounds, the top bit of a mask, and empty text or lists.
 */
using System.Numerics;
using Coinmill.Engine;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class ExtensionsTests
{
    /// <summary>
    /// A last digit of 1 takes the first form and 2 or 4 the second. 11 and 112 take the third
    /// although they end in 1 and 2, which is why two digits are needed; 21, 22 and 104 follow
    /// their last digit again.
    /// </summary>
    [Theory]
    [InlineData(1, "1 coin")]
    [InlineData(2, "2 coina")]
    [InlineData(5, "5 coinov")]
    [InlineData(11, "11 coinov")]
    [InlineData(21, "21 coin")]
    [InlineData(22, "22 coina")]
    [InlineData(25, "25 coinov")]
    [InlineData(0, "0 coinov")]
    [InlineData(112, "112 coinov")]
    [InlineData(104, "104 coina")]
    public void DeclOfNum_picks_the_form_by_the_last_two_digits(int number, string expected) =>
        Assert.Equal(expected, number.DeclOfNum("coin", "coina", "coinov"));

    /// <summary>
    /// In the format, {0} is the number and {1} the chosen form.
    /// </summary>
    [Fact]
    public void DeclOfNum_fills_a_format_of_its_own() =>
        Assert.Equal("coina: 3", 3.DeclOfNum("coin", "coina", "coinov", "{1}: {0}"));

    /// <summary>
    /// Values outside the old range stop at the nearer end. Equal old bounds would divide by zero
    /// and give the new minimum, here 30; reversed bounds still work, as 15 lies halfway from 20 to
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 20f, 0f, 100f, 50f)]
    [InlineData(5f, 10f, 20f, 0f, 100f, 0f)]
    [InlineData(25f, 10f, 20f, 0f, 100f, 100f)]
    [InlineData(15f, 10f, 10f, 30f, 100f, 30f)]
    [InlineData(15f, 20f, 10f, 0f, 100f, 50f)]
    public void Remap_carries_the_clamped_place_between_the_bounds(float value, float oldMin, float oldMax, float newMin, float newMax, float expected) =>
        Assert.Equal(expected, value.Remap(oldMin, oldMax, newMin, newMax));

    /// <summary>
    /// One third of 10 is 3.33 and gives 3. The negative row tells truncation from flooring: -3.33
    /// gives -3, not -4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 0, 10, 3)]
    [InlineData(1, 0, 3, 0, -10, -3)]
    [InlineData(2, 0, 3, 0, 10, 6)]
    public void The_whole_number_Remap_truncates_toward_zero(int value, int oldMin, int oldMax, int newMin, int newMax, int expected) =>
        Assert.Equal(expected, value.Remap(oldMin, oldMax, newMin, newMax));

    [Fact]
    public void Rounding_vectors_sends_halves_to_the_even_neighbour_and_floor_and_ceiling_go_their_ways()
    {
        // 0.5 goes down to 0 and 1.5 up to 2, since both choose the even neighbour. The negative
        // inputs below separate floor from ceiling: -0.5 becomes -1 by floor and 0 by ceiling.
        Assert.Equal(new Vector2Int(0, 2), new Vector2(0.5f, 1.5f).RoundToInt());
        Assert.Equal(new Vector3Int(2, 4, -2), new Vector3(2.5f, 3.5f, -2.5f).RoundToInt());
        Assert.Equal(new Vector2Int(-1, 1), new Vector2(-0.5f, 1.5f).FloorToInt());
        Assert.Equal(new Vector3Int(0, 2, -1), new Vector3(-0.5f, 1.5f, -1f).CeilToInt());
    }

    [Fact]
    public void Time_conversions_count_from_year_one_and_from_1970()
    {
        Assert.Equal(62_135_596_800L, new DateTime(1970, 1, 1, 0, 0, 0).InSeconds());
        // One tick short of two seconds still counts as one, so InSeconds drops the fraction.
        Assert.Equal(62_135_596_801L, new DateTime(1970, 1, 1, 0, 0, 1).AddTicks(9_999_999).InSeconds());
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 0), Extensions.ConvertFromTimestamp(86_400));
        // ConvertToTimestamp rounds halves to even instead: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal(2, new DateTime(1970, 1, 1, 0, 0, 2, 500).ConvertToTimestamp());
        Assert.Equal(4, new DateTime(1970, 1, 1, 0, 0, 3, 500).ConvertToTimestamp());
        Assert.Equal(1_780_315_200, new DateTime(2026, 6, 1, 12, 0, 0).ConvertToTimestamp());
        // The seconds up to this date exceed the largest 32-bit int, and the conversion throws
        // instead of wrapping to a negative number.
        Assert.Throws<OverflowException>(() => new DateTime(2040, 1, 1).ConvertToTimestamp());
    }

    /// <summary>
    /// Hours appear only when the span has them, while minutes and seconds are shown even at zero.
    /// Seconds have two digits, minutes only after hours, and hours stay unpadded even after days,
    /// as in 2-3-04-05.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, ":", "1:02:03")]
    [InlineData(0, 0, 1, 5, ":", "1:05")]
    [InlineData(0, 0, 0, 7, ":", "0:07")]
    [InlineData(2, 3, 4, 5, "-", "2-3-04-05")]
    [InlineData(0, 10, 0, 0, " ", "10 00 00")]
    public void FormatedDateTime_shows_only_the_fields_the_span_needs(int days, int hours, int minutes, int seconds, string separator, string expected) =>
        Assert.Equal(expected, new TimeSpan(days, hours, minutes, seconds).FormatedDateTime(separator));

    /// <summary>
    /// C# uses the low five bits of a shift count for an int, so layer 35 reads bit 3. Bit 31 is
    /// the sign bit: the masked result is negative there, so a test for greater than zero would
    /// miss it.
    /// </summary>
    [Theory]
    [InlineData(1 << 3, 3, true)]
    [InlineData(1 << 3, 4, false)]
    [InlineData(1 << 3, 35, true)]
    [InlineData(int.MinValue, 31, true)]
    [InlineData(-1, 31, true)]
    [InlineData(int.MaxValue, 31, false)]
    [InlineData(0, 0, false)]
    public void Includes_and_Excludes_read_the_layer_bit_including_layer_31(int mask, int layer, bool included)
    {
        Assert.Equal(included, mask.Includes(layer));
        Assert.Equal(!included, mask.Excludes(layer));
    }

    [Theory]
    [InlineData("a-b-c", "-", "ab-c")]
    [InlineData("abc", "x", "abc")]
    [InlineData("coins coins", "coins ", "coins")]
    public void Remove_takes_out_the_first_occurrence_only(string text, string part, string expected) =>
        Assert.Equal(expected, text.Remove(part));

    /// <summary>
    /// Only a space starts a new word, so "x-ray" keeps its small r, and the double space is
    /// preserved. A digit has no capital, so "3d" is unchanged.
    /// </summary>
    [Theory]
    [InlineData("hello big world", "Hello Big World")]
    [InlineData(" two  spaces", " Two  Spaces")]
    [InlineData("x-ray 3d élan", "X-ray 3d Élan")]
    [InlineData("", "")]
    public void UppercaseWords_raises_the_first_letter_and_each_after_a_space(string text, string expected) =>
        Assert.Equal(expected, text.UppercaseWords());

    [Fact]
    public void Print_lists_the_elements_in_brackets()
    {
        Assert.Equal("[ 1, 2, 3 ]", new List<int> { 1, 2, 3 }.Print());
        // The spaces belong to the brackets and not to the elements, so an empty list shows two in
        // a row.
        Assert.Equal("[  ]", Array.Empty<string>().Print());
    }

    [Fact]
    public void Small_value_helpers_replace_and_add_one_component()
    {
        var v = new Vector3(1f, 2f, 3f);
        Assert.Equal(new Vector3(9f, 2f, 3f), v.WithX(9f));
        Assert.Equal(new Vector3(1f, 7f, 3f), v.AddY(5f));
        Assert.Equal(new Vector3(1f, 2f, -3f), v.WithZ(-3f));
        // The second component moves to z and y becomes 0.
        Assert.Equal(new Vector3(4f, 0f, 5f), new Vector2(4f, 5f).YtoZ());
        Assert.Equal(new Vector3(1f, 2f, 3f), new Vector3(-1f, 2f, -3f).Abs());
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), Color.Red.WithAlpha(0.25f));
        var array = new int[3];
        array.Populate(7);
        Assert.Equal([7, 7, 7], array);
    }

    [Fact]
    public void Serialisable_wrappers_take_each_component_by_name_and_give_the_value_back()
    {
        var color = new Color(0.1f, 0.2f, 0.3f, 0.4f).ToColorSerializable();
        Assert.Equal((0.1f, 0.2f, 0.3f, 0.4f), (color.r, color.g, color.b, color.a));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), color.ToColor());

        // These components do not form a unit quaternion, so a wrapper that normalised them would
        // fail the comparison.
        var rotation = new Quaternion(0.1f, 0.2f, 0.3f, 0.9f);
        Assert.Equal(rotation, rotation.ToQuaternionSerializable().ToQuaternion());
        Assert.Equal(new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 3f).ToVector3Serializable().ToVector3());
        Assert.Equal(new Vector2(4f, 5f), new Vector2(4f, 5f).ToVector2Serializable().ToVector3());
    }

    [Fact]
    public void A_serialisable_dictionary_mirrors_its_entries_into_the_list_and_back()
    {
        var written = new DictionarySerializable<string, int> { ["b"] = 2, ["a"] = 1 };
        written.OnBeforeSerialize();
        // Called twice on purpose: the list has to be emptied before it is filled, or it would
        // hold four entries.
        written.OnBeforeSerialize();
        Assert.Equal(["b", "a"], written.keyValues.Select(e => e.Key));

        // The stale entry must be gone after loading, so the dictionary is rebuilt from the list
        // and not merged with it.
        var read = new DictionarySerializable<string, int> { ["stale"] = 9 };
        read.keyValues.AddRange(written.keyValues);
        read.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 }, read);

        // The list still holds "a" from the first load, so this repeats a key, and the load throws
        // instead of letting the last value win.
        read.keyValues.Add(new KeyValueData<string, int>("a", 5));
        Assert.Throws<ArgumentException>(read.OnAfterDeserialize);
    }

    [Fact]
    public void Shuffle_keeps_the_elements_and_leaves_short_lists_alone()
    {
        var empty = new List<int>();
        var single = new List<int> { 4 };
        Assert.Same(empty, empty.Shuffle());
        Assert.Equal([4], single.Shuffle());

        var list = Enumerable.Range(0, 50).ToList();
        // Joining to text takes a snapshot of each order before the next shuffle, and ToList runs
        // the five shuffles here instead of when the orders are compared.
        var orders = Enumerable.Range(0, 5).Select(_ => string.Join(",", list.Shuffle())).ToList();
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
        // Asks only that two of the five orders differ, because a random shuffle may by chance
        // repeat one.
        Assert.True(orders.Distinct().Count() > 1);
    }
}
