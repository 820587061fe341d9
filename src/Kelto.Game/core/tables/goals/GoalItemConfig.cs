namespace Fennick.Data.Goal;

/// <summary>One goal and its reward.</summary>
public sealed record GoalItemConfig(
    int GoalID, GoalLib GoalLib, GoalType GoalType, string Parameter, string GoalReward, NimbaBoxType BoxType);
