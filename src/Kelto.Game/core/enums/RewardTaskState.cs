namespace KeltoModel;

/// <summary>How far the current quest has come.</summary>
public enum RewardTaskState
{
    NotStart,
    Doing,
    Complete,
    CompleteReward,
}
