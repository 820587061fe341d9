/*
 * Checks the time helpers against fixed numbers: the stamps read from a host clock set by hand,
 * the day differences and the clock texts.
 */
namespace Kelto.Tests.Framework;

public sealed class TimeUtilsTests
{
    [Fact]
    public void Only_the_local_stamp_follows_the_time_zone()
    {
        using var host = new HeadlessHost();
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        // One day and 20 hours make 44 hours, or 53 in the zone nine hours ahead. The 0.9 seconds
        // are cut off except by GetTimeStamp(true), which rounds up to one more second.
        host.Clock.UtcNow = DateTime.UnixEpoch + new TimeSpan(1, 20, 0, 0, 900);

        Assert.Equal(44 * 3600, TimeUtils.GetCurrentUTSeconds());
        Assert.Equal(53 * 3600, TimeUtils.GetCurrentLocalSeconds());
        Assert.Equal(44 * 3600 + 1, TimeUtils.GetTimeStamp(true));
        Assert.Equal(new DateTime(1970, 1, 2), TimeUtils.GetUtcNowDateTime());
    }

    /// <summary>
    /// The two differences have opposite signs: calendar days are from minus to, plain days to
    /// minus from, cut towards zero. From day 3 to second 100 gives 3 and -2.
    /// </summary>
    [Theory]
    [InlineData(0, 86399, 0, 0)]
    [InlineData(86399, 86400, -1, 0)]
    [InlineData(3 * 86400, 100, 3, -2)]
    public void Calendar_days_change_at_midnight_and_plain_days_after_24_hours(long from, long to, int calendar, int plain)
    {
        Assert.Equal((calendar, calendar == 0), (TimeUtils.DiffNaturalDay(from, to), TimeUtils.isSameNaturalDay(from, to)));
        Assert.Equal((plain, plain == 0), (TimeUtils.DiffDay(from, to), TimeUtils.isSameDay(from, to)));
    }

    [Theory]
    [InlineData(309, "00:05:09", "05:09", "05:09")]
    [InlineData(3725, "01:02:05", "01:02:05", "02:05")]
    [InlineData(90000, "25:00:00", "25:00:00", "00:00")]
    public void A_clock_text_shows_hours_always_when_needed_or_never(
        double seconds, string always, string needed, string never) =>
        Assert.Equal((always, needed, never),
            (TimeUtils.GetTimeFormat(seconds), TimeUtils.GetRemainTimeString(seconds), TimeUtils.getTime(seconds)));
}
