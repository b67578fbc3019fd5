/*
 * Checks the small helpers for number display, device type, weighted draws and JSON lists. Most
 * are plain input and output tables; the weighted draw is checked by its share over many draws,
 * with a tolerance.
 */
namespace Stowaway.Tests;

public class UtilityTests : EngineTest
{
    /// <summary>
    /// Decimals are cut and not rounded: 12345 gives 12.34, and 999999 stays 999.99 K and does not
    /// become 1000 K.
    /// </summary>
    [Theory]
    [InlineData("999", NumberLengthType.Short, "999")]
    [InlineData("1000", NumberLengthType.Short, "1 K")]
    [InlineData("12345", NumberLengthType.Short, "12.34 K")]
    [InlineData("999999", NumberLengthType.Short, "999.99 K")]
    [InlineData("123456", NumberLengthType.Medium, "123,456")]
    [InlineData("1234567", NumberLengthType.Medium, "1.23 M")]
    [InlineData("1234567", NumberLengthType.Long, "1,234,567")]
    [InlineData("2500000000000000", NumberLengthType.VeryLong, "2.5 AA")]
    public void CountsFitTheirDisplay(string number, NumberLengthType room, string expected) =>
        Assert.Equal(expected, NumberConverter.ToStringN0(BigInteger.Parse(number), room));

    /// <summary>
    /// Units count thousands: 5 is AA, and the 26 doubled letters run to 30, so 31 starts on three
    /// letters.
    /// </summary>
    [Fact]
    public void UnitsGoOnInLetters() =>
        Assert.Equal(["T", "AA", "ZZ", "AAA"], new[] { 4, 5, 30, 31 }.Select(NumberConverter.GetUnit));

    /// <summary>
    /// The first screen measures 2560 pixels across, 9.7 inches at 264 dpi. The second has the same
    /// shape but is 4.3 inches; the third is large but more than twice as high as it is wide.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 264, DeviceType.Tablet)]
    [InlineData(1536, 2048, 600, DeviceType.Phone)]
    [InlineData(1080, 2340, 200, DeviceType.Phone)]
    public void ATabletIsBothSquarishAndLarge(int width, int height, float dpi, DeviceType expected) =>
        Assert.Equal(expected, DeviceUtils.GetDeviceType(new Vector2(width, height), dpi));

    [Fact]
    public void DrawsFollowTheWeights()
    {
        var chances = new WeightedRandomizer<char>();
        // The second entry for 'a' replaces its weight of 5 with 0, which leaves 'b' with 1 part
        // in 4, about 1000 of the 4000 draws.
        foreach (var (value, weight) in new[] { ('a', 5), ('b', 1), ('c', 3), ('a', 0) })
            chances.AddOrUpdateValue(value, weight);

        var draws = Enumerable.Range(0, 4000).Select(_ => chances.GetRandom()).CountBy(c => c).ToDictionary();

        Assert.Equal("bc", string.Concat(draws.Keys.Order()));
        Assert.InRange(draws['b'], 900, 1100);
        chances.ClearElementList();
        Assert.Equal(default, chances.GetRandom());
    }

    [Fact]
    public void ListsTravelAsJsonUnderItems()
    {
        Assert.Equal("""{"Items":[1,2]}""", GameHelper.ToJson([1, 2]));
        Assert.Equal([1, 2], GameHelper.FromJson<int>("""{"Items":[1,2]}"""));
        Assert.Empty(GameHelper.FromJson<int>(""));
        Assert.Empty(GameHelper.FromJson<int>("{}"));
    }
}
