namespace NimbaClient;

/// <summary>A currency that cards come in.</summary>
public sealed class NimbaCardCurrencyConfig
{
    public string? currency;
    public string? desc;
}
