/*
 * Checks number texts, the shuffle, small helpers and the choice between phone and tablet. The
 * Playthrough made for each test supplies the seed that Rng draws from and the log that collects
 * failed parses. The device test puts a second Runtime with another screen in its place.
 */
using Orvane.Core.Runtime.Utils;

namespace Kelmora.Tests.Core;

public sealed class NumberFormattingTests
{
    readonly Playthrough game = Playthrough.Of(() => new SceneObject("Scene"));

    /// <summary>
    /// Digits are cut, not rounded, so 1239 gives 1.23 K, and trailing zeros go, so 1000 gives 1 K.
    /// The length sets how large a number may grow before it is shortened: Medium still writes
    /// 1,234 in full, and Long 1,234,567. Letter units begin at ten to the 15th.
    /// </summary>
    [Theory]
    [InlineData("999", NumberLengthType.Short, "999")]
    [InlineData("1234", NumberLengthType.Short, "1.23 K")]
    [InlineData("1239", NumberLengthType.Short, "1.23 K")]
    [InlineData("1000", NumberLengthType.Short, "1 K")]
    [InlineData("1234", NumberLengthType.Medium, "1,234")]
    [InlineData("123456", NumberLengthType.Short, "123.45 K")]
    [InlineData("1234567", NumberLengthType.Medium, "1.23 M")]
    [InlineData("1234567", NumberLengthType.Long, "1,234,567")]
    [InlineData("123456789012", NumberLengthType.Long, "123.45 B")]
    [InlineData("1000000000000000", NumberLengthType.Short, "1 AA")]
    [InlineData("1000000000000000000", NumberLengthType.Short, "1 BB")]
    [InlineData("-1234", NumberLengthType.Short, "-1.23 K")]
    [InlineData("-999", NumberLengthType.Short, "-999")]
    public void Big_numbers(string number, NumberLengthType length, string text) =>
        Assert.Equal(text, NumberConverter.ToStringN0(BigInteger.Parse(number), length));

    /// <summary>
    /// Each letter unit is worth 1000 of the one before. AA is ten to the 15th and ZZ comes 25
    /// units later, at 15 + 25 × 3 = 90; the next, at 93, starts over with three letters.
    /// </summary>
    [Theory]
    [InlineData(90, "1 ZZ")]
    [InlineData(93, "1 AAA")]
    public void Powers_of_ten_far_past_the_named_units(int power, string text) =>
        Assert.Equal(text, NumberConverter.ToStringN0(MathUtils.PowBigInt(10, power), NumberLengthType.Short));

    /// <summary>
    /// The index picks the letter modulo 26, and each full round of 26 adds one more repeat.
    /// </summary>
    [Theory]
    [InlineData(0, "AA")]
    [InlineData(25, "ZZ")]
    [InlineData(26, "AAA")]
    public void Letter_units_repeat_one_letter(int index, string unit) => Assert.Equal(unit, NumberConverter.ConvertToString(index));

    [Fact]
    public void A_shuffle_draws_one_more_number_than_the_list_holds()
    {
        // A second generator with the same seed replays the draws the shuffle should make.
        var seeded = new Random(game.Platform.Seed);
        var expected = new List<int> { 1, 2, 3, 4, 5 };
        // One draw comes before the loop and one after each swap, six for five elements, and the
        // last goes unused. Dropping it would shift each later random number in the game.
        var other = seeded.Next(0, 5);
        for (var i = 0; i < 5; i++)
        {
            (expected[i], expected[other]) = (expected[other], expected[i]);
            other = seeded.Next(0, 5);
        }

        Assert.Equal(expected, GameHelper.MixElementList(new List<int> { 1, 2, 3, 4, 5 }));
        // The next numbers agree only if both generators have made the same count of draws.
        Assert.Equal(seeded.Next(0, 100), Rng.Range(0, 100));

        // An empty list draws one number all the same, so what comes after plays alike whatever the list held.
        Assert.Empty(GameHelper.MixElementList(new List<int>()));
        // The range is empty, but the call still uses up a draw and keeps the two generators
        // level.
        seeded.Next(0, 0);
        Assert.Equal(seeded.Next(0, 100), Rng.Range(0, 100));
    }

    [Fact]
    public void Small_helpers()
    {
        Assert.Empty(GameHelper.FromJson<int>("")!);
        Assert.Null(GameHelper.FromJson<int>("{ not json"));
        Assert.Null(GameHelper.FromJson<int>("""{"Items":["a"]}"""));
        // The malformed text and the wrong element type log one error each; the empty text logs
        // none and gives an empty list.
        Assert.Equal(2, game.Log.Errors.Count(line => line.StartsWith("FromJson", StringComparison.Ordinal)));
        Assert.Equal([1, 2], GameHelper.FromJson<int>(GameHelper.ToJson(new List<int> { 1, 2 })));
        Assert.Equal("""{"Items":[3]}""", GameHelper.ToJson(new List<int> { 3 }));
        Assert.Null(RuntimeAssetUtils.GetConfigAssetArray<string>([]));
        Assert.Equal("abc", GameHelper.TrimEnd("abcxy", "xy"));
        // 5 lies halfway from 0 to 10, and halfway from 10 to 20 is 15.
        Assert.Equal(15f, GameHelper.Remap(5, 0, 10, 10, 20));
        Assert.True(IPValidator.IsValidIPAddress("reach 192.168.0.1 now"));
        Assert.False(IPValidator.IsValidIPAddress("256.1.1.1"));
    }

    /// <summary>
    /// Size in inches is pixels over dpi: the first screen has a diagonal of 2560 / 264, about 9.7
    /// inches, the second about 6.6.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 264, DeviceType.Tablet)]
    [InlineData(1080, 2400, 400, DeviceType.Phone)]
    public void Phones_and_tablets(int width, int height, float dpi, DeviceType type)
    {
        // Constructing the Runtime is enough to put its screen in force, since GetDeviceType takes
        // no argument.
        _ = new Runtime(game.Platform with { ScreenPixels = new(width, height), Dpi = dpi }, [() => new SceneObject("Scene")]);
        Assert.Equal(type, DeviceUtils.GetDeviceType());
    }
}
