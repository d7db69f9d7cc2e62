/*
 * Pins down the small helpers that format money and times, delay calls, read stored numbers, split
 * text and roll chances. The formatting tests are pure tables of input and expected text, while
 * the others start a run first, because they work with scene objects, preferences or chance. The
 * delayed calls depend on frames being stepped in a set order.
 */
namespace Kelmora.Tests.Game.State.Tools;

public sealed class ToolUtilsTests
{
    sealed class Host : Component;

    /// <summary>
    /// Money is rounded to a whole number, with halves going to the even one (2.5 gives 2, 3.5
    /// gives 4), and 999.5 therefore already reads 1K. The suffix is not chosen again after the
    /// two-decimal rounding, so 999,999 stays 1000K. Negative amounts get no suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.4f, "999")]
    [InlineData(999.5f, "1K")]
    [InlineData(1_000, "1K")]
    [InlineData(1_500, "1.5K")]
    [InlineData(12_340, "12.34K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(5e9f, "5B")]
    [InlineData(1.5e10f, "1.5T")]
    [InlineData(2e13f, "2A")]
    [InlineData(1e16f, "10AA")]
    [InlineData(3e19f, "3AAA")]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(-0.4f, "0")]
    [InlineData(-5_000, "-5000")]
    public void Money_reads_the_same_on_every_machine(float money, string text) =>
        Assert.Equal(text, ToolUtils.ConvertMoneyToString(money));

    [Fact]
    public void A_delayed_call_waits_its_time_or_a_frame_and_never_comes_once_its_host_is_put_away()
    {
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            new SceneObject("A").With(new Host()), new SceneObject("B").With(new Host()), new SceneObject("C").With(new Host())));
        game.Step();
        var hosts = game.Runtime.Root.GetAllInChildren<Host>().ToArray();
        var calls = new List<string>();

        hosts[0].DelayFunction(() => calls.Add("next frame"));
        hosts[0].DelayFunction(() => calls.Add("two seconds"), 2);
        hosts[1].DelayFunction(() => calls.Add("hidden"), 0.5f);
        hosts[2].DelayFunction(() => calls.Add("destroyed"), 0.5f);
        Assert.Empty(calls);

        game.Step();
        Assert.Equal(["next frame"], calls);
        hosts[1].Object.SetActive(false);
        hosts[2].Object.Destroy();
        // With the step above this stays just short of two seconds, yet is well past the half
        // second of the hidden and destroyed hosts, whose calls must not have come.
        game.Wait(1.9f);
        Assert.Single(calls);
        game.Wait(0.1f);
        // Showing the host again must not revive the call that was dropped when it was hidden.
        hosts[1].Object.SetActive(true);
        game.Wait(1);

        Assert.Equal(["next frame", "two seconds"], calls);
    }

    [Fact]
    public void Text_that_is_no_integer_gives_the_default_and_is_skipped()
    {
        Playthrough.Of(() => new SceneObject("Scene"));
        // This is 2^53 + 1, which a double cannot hold, so a detour through floating point would
        // come back one lower.
        Preferences.Current.SetString("big", "9007199254740993");
        Preferences.Current.SetString("words", "lots");
        Preferences.Current.SetFloat("number", 5);

        Assert.Equal(9_007_199_254_740_993, PlayerPrefX.GetLong("big", -1));
        Assert.Equal((-1L, -1L, -1L), (PlayerPrefX.GetLong("words", -1), PlayerPrefX.GetLong("number", -1), PlayerPrefX.GetLong("absent", -1)));
        // The empty part, the word, the fraction and the number too large for an int are dropped,
        // while the space before 30 does no harm.
        Assert.Equal([1, -2, 30], ToolUtils.SplitStringToArrayInt("1,,-2,x, 30,4.5,99999999999", ','));
        Assert.Equal(0, ToolUtils.GetSDKVersionInt());
        Assert.True(PlayerPrefX.GetBool("absent", true));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Without hours the minutes still read 02,
    /// not 62.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "01 : 02 : 05")]
    [InlineData(3725, false, "02 : 05")]
    [InlineData(59, true, "00 : 00 : 59")]
    public void Times_show_two_digits_a_part(int seconds, bool showHours, string text) =>
        Assert.Equal(text, ToolUtils.ConvertIntToTimeString(seconds, isShowHour: showHours));

    [Fact]
    public void A_chance_of_thirty_comes_up_about_thirty_times_in_a_hundred()
    {
        Playthrough.Of(() => new SceneObject("Scene"));
        var hits = Enumerable.Range(0, 10_000).Count(_ => ToolUtils.TestChance(30));
        // The spread of such a count is about 46, so the band of 200 either way leaves room for
        // more than four times that.
        Assert.InRange(hits, 2_800, 3_200);
    }
}
