namespace KeltoModel;

/// <summary>What a daily reward consists of.</summary>
public enum TypeOfDailyRewardItem
{
    Income = 0,
    Diamond = 1,
}
