namespace NimbaClient;

/// <summary>A kind of card.</summary>
public sealed class NimbaCardTypeConfig
{
    public string? card_type;
    public string? desc;
}
