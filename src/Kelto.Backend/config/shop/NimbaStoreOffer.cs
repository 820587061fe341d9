namespace NimbaClient;

/// <summary>Display values of a permanent offer.</summary>
public sealed class NimbaStoreOffer
{
    public string? Name;
    public int IncomeOfferMul;
    public int IdleCashOfferMul;
}
