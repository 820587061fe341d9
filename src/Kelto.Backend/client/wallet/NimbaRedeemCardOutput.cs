using NimbaNetwork;

namespace NimbaClient;

/// <summary>The offer, the wallet and the user after a trade.</summary>
public sealed class NimbaRedeemCardOutput : NimbaAPIOutput
{
    public List<NimbaRedeemCardItem>? card_list;
    public NimbaWallet? wallet;
    public NimbaUser? user;
}
