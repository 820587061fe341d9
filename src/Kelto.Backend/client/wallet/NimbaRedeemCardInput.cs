using NimbaNetwork;

namespace NimbaClient;

/// <summary>The card that the player wants.</summary>
public sealed class NimbaRedeemCardInput : NimbaAPIInput
{
    public string? currency;
    public string? worth;
    public string? card_type;
}
