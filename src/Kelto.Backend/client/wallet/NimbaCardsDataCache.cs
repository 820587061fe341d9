/*
 * Keeps the latest card offer, wallet and currency settings in one shared object. LoadConfig and
 * LoadCardsInfo may come in either order, since each ends by applying the default currency to the
 * cards held.
 */
namespace NimbaClient;

/// <summary>The cards on offer and the wallet, as the backend last reported them.</summary>
public sealed class NimbaCardsDataCache : Singleton<NimbaCardsDataCache>
{
    public List<NimbaCardCurrencyConfig> available_currency_list { get; private set; } = [];
    public List<NimbaCardTypeConfig> available_card_type_list { get; private set; } = [];
    public List<NimbaRedeemCardItem>? redeemCards { get; private set; }
    public NimbaWallet? wallet { get; private set; }
    public int dataTimestamp { get; private set; }

    public void LoadConfig(List<NimbaCardCurrencyConfig>? currencyConfig, List<NimbaCardTypeConfig>? cardTypeConfig)
    {
        available_currency_list = currencyConfig ?? [];
        available_card_type_list = cardTypeConfig ?? [];
        ApplyDefaultCurrency();
    }

    public void LoadCardsInfo(List<NimbaRedeemCardItem>? card_list, NimbaWallet? walletInfo)
    {
        redeemCards = card_list;
        wallet = walletInfo;
        // Whole seconds since the Unix epoch, by this device's clock.
        dataTimestamp = (int)Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        ApplyDefaultCurrency();
    }

    public void UpdateWalletCardCode(NimbaWalletCardItem walletCard)
    {
        // Without a wallet the search runs on an empty list, so nothing is stored; an unknown time
        // stamp changes nothing either.
        var cards = wallet?.redeemed_card_list ?? [];
        var index = cards.FindIndex(card => card?.card_timestamp == walletCard.card_timestamp);
        if (index >= 0)
            cards[index] = walletCard;
    }

    private void ApplyDefaultCurrency()
    {
        // The first currency overwrites the one on every card, in the caller's own objects. An
        // empty list or a null first entry leaves the cards as they are.
        if (available_currency_list is [{ } first, ..])
            redeemCards?.ForEach(card => card?.currency = first.currency);
    }
}
