namespace KeltoModel;

/// <summary>An expedition, on offer or under way.</summary>
public sealed class KeltoExplorItemModel
{
    public TypeOfExplorLevel ExplorLevel;

    /// <summary>Its duration in seconds.</summary>
    public int ExplorTime;

    public List<KeltoExplorRewardModel> Rewards = [];
}
