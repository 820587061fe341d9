namespace KeltoModel;

/// <summary>One reward of an expedition.</summary>
public sealed class KeltoExplorRewardModel
{
    public TypeOfExplorReward RewardType;
    public TypeOfExplorDisplay DisplayType;
    public int DiamondsCount;
    public int BoostFactor;

    /// <summary>The seconds a boost lasts, or the seconds of income that instant cash pays.</summary>
    public int RewardTime;
}
