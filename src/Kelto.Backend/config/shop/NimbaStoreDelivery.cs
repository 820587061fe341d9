namespace NimbaClient;

/// <summary>Display values of a delivery pack.</summary>
public sealed class NimbaStoreDelivery
{
    public string? Name;
    public int DiamondNumEachDay;
    public int DaysNum;
    public int DiamondNumImmediate;
}
