using NimbaNetwork;

namespace NimbaClient;

/// <summary>The cards on offer and the player's wallet.</summary>
public sealed class NimbaRefreshWalletCardsOutput : NimbaAPIOutput
{
    public List<NimbaCardCurrencyConfig>? available_currency_list;
    public List<NimbaCardTypeConfig>? available_card_type_list;
    public List<NimbaRedeemCardItem>? card_list;
    public NimbaWallet? wallet;
}
