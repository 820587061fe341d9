namespace NimbaClient;

/// <summary>Display values of a prop row.</summary>
public sealed class NimbaStoreIncomeInfo
{
    public string? TypeOfProp;
    public int Count;
    public int UseTime;
    public int Price;
    public string? TimeFormat;
}
