namespace NimbaClient;

/// <summary>Display values of an instant-cash row.</summary>
public sealed class NimbaStoreCashInfo
{
    public int Days;
    public int Price;
}
