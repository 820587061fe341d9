namespace KeltoModel;

/// <summary>A pack that delivers diamonds every day until it ends.</summary>
public sealed class KeltoStoreDelivery
{
    public long DeliveryEndTime;
    public long DeliveryStartTime;
    public int RewardEachDay;
    public string DeliveryName = "";
}
