namespace KeltoModel;

/// <summary>A number of diamonds, or a prop that multiplies income for some seconds.</summary>
public sealed record SingleDailyRewardInfo(
    TypeOfDailyRewardItem Type, int Count = 0, int IncomeFactor = 0, int IncomeDuration = 0);
