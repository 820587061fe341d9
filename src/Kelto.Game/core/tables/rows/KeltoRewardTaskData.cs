namespace KeltoModel;

/// <summary>One step of the quest chain.</summary>
public sealed record KeltoRewardTaskData
{
    public int Index { get; init; }
    public RewardTaskType TaskType { get; init; }
    public double TargetNum { get; init; }

    /// <summary>A localisation key.</summary>
    public string Title { get; init; } = "";

    /// <summary>The floor the step is about, from 1. With 0 its hint scrolls to the top; below 0 it does not scroll.</summary>
    public int Layer { get; init; }

    public double Reward { get; init; }
    public RewardType RType { get; init; }
}
