namespace KeltoModel;

/// <summary>One step of the quest chain.</summary>
public sealed class KeltoRewardTaskData
{
    public int Index;
    public RewardTaskType TaskType;
    public double TargetNum;

    /// <summary>A localisation key.</summary>
    public string Title = "";

    /// <summary>The floor the step is about, from 1. With 0 its hint scrolls to the top; below 0 it does not scroll.</summary>
    public int Layer;

    public double Reward;
    public RewardType RType;
}
