namespace Fennick.Data.Goal;

/// <summary>The framework's table of goals, by how hard they are. Kelto ships none: its quests have their own table.</summary>
public sealed record GoalConfig(
    IReadOnlyList<GoalItemConfig> EasyGoalItemsConfig,
    IReadOnlyList<GoalItemConfig> MediumGoalItemsConfig,
    IReadOnlyList<GoalItemConfig> HardGoalItemsConfig);
