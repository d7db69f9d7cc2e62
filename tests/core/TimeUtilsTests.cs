/*
 * Checks how TimeUtils writes durations, finds days of the week and converts to and from seconds
 * since its epoch, with fixed dates so that the results do not depend on today.
 */
using Orvane.Core.Runtime.Utils;

namespace Kelmora.Tests.Core;

public sealed class TimeUtilsTests
{
    public TimeUtilsTests() => Playthrough.Of(() => new SceneObject("Scene"));

    /// <summary>
    /// The second part is the largest one that is not zero, so 86409 skips hours and minutes to
    /// give "1d:9s". With nothing left over, the separator stays, as in "2h:" and "4m ".
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(-5, "0s")]
    [InlineData(90061, "1d:1h")]
    [InlineData(86400 + 5 * 3600 + 180, "1d:5h")]
    [InlineData(86400 + 420, "1d:7m")]
    [InlineData(86409, "1d:9s")]
    [InlineData(86400, "1d:")]
    [InlineData(9000, "2h:30m")]
    [InlineData(7200, "2h:")]
    [InlineData(7205, "2h:5s")]
    [InlineData(3660, "1h:1m")]
    [InlineData(250, "4m 10s")]
    [InlineData(240, "4m ")]
    [InlineData(61, "1m 1s")]
    [InlineData(42, "42s")]
    public void Durations_show_their_two_largest_parts(long seconds, string text) => Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void Days_of_the_week()
    {
        var wednesday = new DateTime(2030, 3, 6, 15, 0, 0);
        var monday = new DateTime(2030, 3, 4, 15, 0, 0);

        // Asking for the day it already is gives the same day a week later.
        Assert.Equal(wednesday.AddDays(7), TimeUtils.NextDayOfWeek(wednesday, 3));
        Assert.Equal(new DateTime(2030, 3, 4), TimeUtils.StartOfWeek(monday, DayOfWeek.Monday));
        Assert.Equal(monday, TimeUtils.GetThisWeekDay(wednesday, 1));
        // Here 7 is the Sunday that ends the week, while GetDayOfWeekName counts Sunday as 0 and
        // has no name for 7.
        Assert.Equal(new DateTime(2030, 3, 10, 15, 0, 0), TimeUtils.GetThisWeekDay(wednesday, 7));
        Assert.Equal("", TimeUtils.GetDayOfWeekName(7));
        Assert.Equal("Sunday", TimeUtils.GetDayOfWeekName(0));
    }

    [Fact]
    public void Seconds_since_the_epoch_round_trip_without_the_fraction()
    {
        var time = new DateTime(2030, 3, 4, 12, 30, 15, 750);
        Assert.Equal(time.AddMilliseconds(-750), TimeUtils.ConvertToDateTime((int)TimeUtils.ConvertToTimeInSecond(time)));
        Assert.True(TimeUtils.ConvertToTimeInSecondLong(new DateTime(2014, 12, 31)) < 0);
    }
}
