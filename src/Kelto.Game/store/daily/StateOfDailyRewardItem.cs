namespace KeltoView;

/// <summary>Where a day stands in the calendar.</summary>
public enum StateOfDailyRewardItem
{
    Received = 0,
    Receivable = 1,
    Lock = 2,
}
