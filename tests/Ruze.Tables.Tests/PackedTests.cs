/*
 * Pins how the small packed notations inside table cells are parsed, and how halves are rounded.
 */
namespace Ruze.Tables.Tests;

public sealed class PackedTests
{
    /// <summary>
    /// For "50", Percent cuts the 0 and reads 5 as 0.05, while NumberOrPercent finds no percent
    /// sign and reads 50.
    /// </summary>
    [Theory]
    [InlineData("50%", 0.5f, 0.5f)]
    [InlineData("-12.5%", -0.125f, -0.125f)]
    [InlineData("50", 0.05f, 50f)]
    public void A_percentage_loses_its_last_character_whatever_it_is(string text, float percent, float numberOrPercent) =>
        Assert.Equal((percent, numberOrPercent), (Packed.Percent(text), Packed.NumberOrPercent(text)));

    [Fact]
    public void Lists_skip_empty_items_and_refuse_broken_ones()
    {
        Assert.Equal([101, 102], Packed.Ints("101..102."));
        Assert.Equal([(1, 200), (9, 1)], Packed.IntPairs("1:200||9:1"));
        Assert.Throws<FormatException>(() => Packed.IntPairs("1:200|9"));
    }

    /// <summary>
    /// A member of -1 stands for all members, and an empty third part, as in "108:1:", gives it
    /// too.
    /// </summary>
    [Theory]
    [InlineData("108:10%", 0.1f, -1)]
    [InlineData("108:1:", 1f, -1)]
    [InlineData("108:5%:17", 0.05f, 17)]
    public void A_bond_effect_is_for_every_member_unless_it_names_one(string item, float value, int member) =>
        Assert.Equal(new(108, value, member), WuJiangJiBanAttrEffect.Parse(item));

    /// <summary>
    /// Math.Round would by default take 2.5 to the even 2.
    /// </summary>
    [Fact]
    public void Halves_round_away_from_zero() =>
        Assert.Equal([3, -3, 12], new[] { 2.5f, -2.5f, 12.4f }.Select(value => Rounding.Round(value)));
}
