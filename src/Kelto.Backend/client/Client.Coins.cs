/*
 * Covers the operations that move coins or concern cards. They go through Send with a step that
 * writes the reply into the user cache, the cards cache or both, so balances come from the backend
 * and are not worked out locally. When a request fails that step does not run, and the caches stay
 * as they were.
 */
using NimbaNetwork;

namespace NimbaClient;

public partial class Client
{
    private static NimbaCardsDataCache Cards => NimbaCardsDataCache.Instance;

    public static void UpdateCoinsChangeList(
        List<NimbaUserCoinsChangeItem> changeList, RequestSuccess<UpdateUserCoinsAPIOutput>? onSuccess, RequestFail? onFail)
    {
        Log.Info("NimbaClient will update user coins");
        var input = new UpdateUserCoinsAPIInput { action = "update_coins_count", change_list = changeList };
        Send(new UpdateUserCoinsAPIOperation(), input, onSuccess, onFail, reply => Users.UpdateCoinsInfo(reply.user));
    }

    /// <summary>
    /// The cached balance is not lowered in advance; until the reply arrives it still shows the old
    /// amount.
    /// </summary>
    public static void DeductCoins(
        long coins, string reason, RequestSuccess<DeductCoinsAPIOutput>? onSuccess, RequestFail? onFail) =>
        Send(new DeductCoinsAPIOperation(), new DeductCoinsAPIInput { cost_coins = coins, reason = reason }, onSuccess, onFail,
            reply => Users.UpdateCoinsInfo(reply.user));

    public static void WatchVideoForBonus(int coins, RequestSuccess<WatchVideoAPIOutput>? onSuccess, RequestFail? onFail) =>
        Send(new WatchVideoAPIOperation(), new WatchVideoAPIInput { game_reward = coins }, onSuccess, onFail,
            reply => Users.UpdateCoinsInfo(reply.user));

    public static void RefreshRedeemAndWalletCard(
        RequestSuccess<NimbaRefreshWalletCardsOutput>? onSuccess, RequestFail? onFail) =>
        Send(new NimbaRefreshWalletCardsOperation(), new NimbaRefreshWalletCardsInput(), onSuccess, onFail, reply =>
        {
            // This reply also brings the currency and card type lists, which RedeemCard's reply
            // handler does not reload.
            Cards.LoadConfig(reply.available_currency_list, reply.available_card_type_list);
            Cards.LoadCardsInfo(reply.card_list, reply.wallet);
        });

    public static void RedeemCard(
        string cardType, string worth, string curreny, RequestSuccess<NimbaRedeemCardOutput>? onSuccess, RequestFail? onFail)
    {
        var input = new NimbaRedeemCardInput { card_type = cardType, worth = worth, currency = curreny };
        Send(new NimbaRedeemCardOperation(), input, onSuccess, onFail, reply =>
        {
            // A redemption touches both caches, so both are refreshed before onSuccess runs and
            // can read them.
            Users.UpdateCoinsInfo(reply.user);
            Cards.LoadCardsInfo(reply.card_list, reply.wallet);
        });
    }

    /// <summary>
    /// The cache is given the result of Copy, while onSuccess receives the reply itself.
    /// </summary>
    public static void FetchWalletCardCode(
        int card_timestamp, RequestSuccess<NimbaWalletCardCodeOutput>? onSuccess, RequestFail? onFail) =>
        Send(new NimbaWalletCardCodeOperation(), new NimbaWalletCardCodeInput { card_timestamp = card_timestamp },
            onSuccess, onFail,
            reply => Cards.UpdateWalletCardCode(reply.Copy()));
}
