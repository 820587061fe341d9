namespace Fennick.Data.Goal;

/// <summary>How hard a goal is.</summary>
public enum GoalLib
{
    Non,
    Easy,
    Medium,
    Hard,
}
