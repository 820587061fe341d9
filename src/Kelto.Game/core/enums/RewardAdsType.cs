namespace KeltoModel;

/// <summary>The kinds of video offer that appear as a widget on the market.</summary>
public enum RewardAdsType
{
    BUS,
    VIP,
    FAST_CUSTOMER,
    FAST_ELEVATOR,
    FAST_WORKER,
}
