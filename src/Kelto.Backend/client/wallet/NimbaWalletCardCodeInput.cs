using NimbaNetwork;

namespace NimbaClient;

/// <summary>Names a card of the wallet by its time stamp.</summary>
public sealed class NimbaWalletCardCodeInput : NimbaAPIInput
{
    public int card_timestamp;
}
