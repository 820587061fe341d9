namespace NimbaClient;

/// <summary>The coins paid for one task.</summary>
public sealed class TaskRewardConfig
{
    public string? task_name;
    public string? coins_reward;
}
