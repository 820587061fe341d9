namespace NimbaClient;

/// <summary>Coin bonuses that the backend describes.</summary>
public sealed class NimbaBonusConfig
{
    public LikeBonusConfig? like_bonus;
    public List<TaskRewardConfig>? task_reward_list;
}
