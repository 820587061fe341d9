/*
 * Holds the calendar as an ordered list of days, each with one or two rewards.
 * KeltoDailyRewardManager loads it at Init, uses the count of collected days as the index into the
 * list and starts over at its end. The helpers at the bottom only keep the table short.
 */
namespace KeltoModel;

/// <summary>The days of the reward calendar. A table file of this name replaces the built-in ones.</summary>
public sealed class KeltoDailyRewardConfig
{
    private const string FilePath = "tables/KeltoDailyRewardConfig.json";
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>
    /// The position is the day: index 0 is day 1. The built-in list has 30 days, with two rewards
    /// on days 7, 14, 21 and 30.
    /// </summary>
    public IReadOnlyList<CurrentDailyRewardInfo> DailyRewardInfos { get; init; } =
    [
        Day(Diamonds(20)),
        Day(Diamonds(45)),
        Day(Prop(2, 10 * Minute)),
        Day(Diamonds(45)),
        Day(Prop(2, 30 * Minute)),
        Day(Prop(2, Hour)),
        Day(Prop(2, Hour), Diamonds(45)),

        Day(Diamonds(20)),
        Day(Diamonds(45)),
        Day(Prop(5, 10 * Minute)),
        Day(Prop(5, 30 * Minute)),
        Day(Prop(10, 10 * Minute)),
        Day(Diamonds(45)),
        Day(Prop(5, Hour), Diamonds(70)),

        Day(Diamonds(20)),
        Day(Diamonds(45)),
        Day(Prop(10, 30 * Minute)),
        Day(Diamonds(20)),
        Day(Diamonds(45)),
        Day(Diamonds(70)),
        Day(Prop(10, Hour), Diamonds(100)),

        Day(Diamonds(20)),
        Day(Prop(2, 12 * Hour)),
        Day(Prop(50, 5 * Minute)),
        Day(Diamonds(45)),
        Day(Prop(10, Hour)),
        Day(Diamonds(45)),
        Day(Prop(50, 10 * Minute)),
        Day(Diamonds(70)),
        Day(Prop(50, Hour), Diamonds(200)),
    ];

    /// <summary>
    /// Without the file the built-in days apply; with it, the loaded table is taken as it is.
    /// </summary>
    public static KeltoDailyRewardConfig Load() =>
        Content.ReadText(FilePath) == null ? new() : TableFile.Load(FilePath, (KeltoDailyRewardConfig config) => config);

    private static CurrentDailyRewardInfo Day(params SingleDailyRewardInfo[] rewards) => new(rewards);

    private static SingleDailyRewardInfo Diamonds(int count) => new(TypeOfDailyRewardItem.Diamond, count);

    /// <summary>
    /// The factor is later cast to TypeOfProp, so it has to be a value of that enumeration. The
    /// duration is in seconds: 30 * Minute is 1800.
    /// </summary>
    private static SingleDailyRewardInfo Prop(int factor, int seconds) =>
        new(TypeOfDailyRewardItem.Income, IncomeFactor: factor, IncomeDuration: seconds);
}
