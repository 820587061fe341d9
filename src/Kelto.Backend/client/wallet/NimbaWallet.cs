namespace NimbaClient;

/// <summary>The cards that the player has claimed.</summary>
public sealed class NimbaWallet
{
    public int redeemed_card_count;
    public List<NimbaWalletCardItem>? redeemed_card_list;
}
