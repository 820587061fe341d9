namespace Kelto.Tools.Pace;

/// <summary>When the simulated player plays: two hours at first, then three evenly spread 15-minute visits a day.</summary>
internal static class Schedule
{
    public const double Hour = 3600;

    private const double Day = 24 * Hour;
    private const double FirstVisit = 2 * Hour;
    private const double Visit = Hour / 4;
    private const int VisitsPerDay = 3;
    private const int Days = 365;

    /// <summary>A year of visits, in seconds since the first launch.</summary>
    public static IEnumerable<(double Start, double End)> Visits => Enumerable.Range(0, Days * VisitsPerDay)
        .Select(visit => visit * Day / VisitsPerDay)
        .Select(start => (start, start + (start == 0 ? FirstVisit : Visit)));

    /// <summary>What comes in from the start of one short visit to the start of the next.</summary>
    public static double EarningsPerVisit(double income, double idleIncome) =>
        income * Visit + idleIncome * (Day / VisitsPerDay - Visit);
}
