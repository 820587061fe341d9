using Kelto.StandIns;
using NimbaClient;
using NimbaNetwork;

namespace Kelto.Tests.Backend;

public sealed class AccountTests
{
    [Fact]
    public void Coins_and_cards_reach_the_caches()
    {
        using var host = ServiceHost.LoggedIn();
        var cards = NimbaCardsDataCache.Instance;
        List<int> balances = [];
        // Records the balance at each change. The refused deduction adds no entry, which leaves
        // five: 200, +30, -10, and then 100 for each of two cards, down to 20.
        NimbaUserInfoCache.Instance.AddCoinsChangedObserver(() => balances.Add(ServiceHost.User.coins));

        host.Get<WatchVideoAPIOutput>((ok, fail) => Client.WatchVideoForBonus(200, ok, fail));
        host.Get<UpdateUserCoinsAPIOutput>(
            (ok, fail) => Client.UpdateCoinsChangeList([new() { coins_count_change = 30 }], ok, fail));
        host.Get<DeductCoinsAPIOutput>((ok, fail) => Client.DeductCoins(10, "test", ok, fail));
        var refusal = host.Get<DeductCoinsAPIOutput>((ok, fail) => Client.DeductCoins(999, "test", ok, fail));
        host.Get<NimbaRefreshWalletCardsOutput>(Client.RefreshRedeemAndWalletCard);
        var offer = Assert.Single(cards.redeemCards!);
        for (var i = 0; i < 2; i++)
        {
            host.Get<NimbaRedeemCardOutput>(
                (ok, fail) => Client.RedeemCard(offer.card_type!, offer.worth!, offer.currency!, ok, fail));
        }

        var wallet = cards.wallet!.redeemed_card_list!;
        // Only the first card's code is fetched, so only that card may end up with a claim code.
        host.Get<NimbaWalletCardCodeOutput>((ok, fail) => Client.FetchWalletCardCode(wallet[0].card_timestamp, ok, fail));

        Assert.Equal([200, 230, 220, 120, 20], balances);
        Assert.NotEqual(0, refusal.error_code);
        Assert.Equal([true, false], wallet.Select(card => card.claim_code is not null));
    }

    [Fact]
    public void A_campaign_gives_each_top_rank_the_first_reward_of_its_range()
    {
        using var host = ServiceHost.LoggedIn();
        var backend = Services.Get<StandInBackend>();
        // Only the leaderboard is scripted; other calls pass to the ordinary backend, so the event
        // itself still loads. Ranks 1 and 3 arrive without a reward and are filled in with 100,
        // while rank 4 keeps the text it was sent with.
        ServiceHost.BackendAnswers(call => call.Uri.AbsolutePath.Contains("leader_board")
            ? HttpReply.Ok("""{"top_list":[{"rank":1},{"rank":3},{"rank":4,"reward_detail":"as sent"}]}""")
            : backend.Answer(call));
        List<YqGameCompaignModel?> models = [];

        YqGameCompaignManager.Instance.FetchGameCompaignInfo("2", models.Add, null);
        host.Frames(3);
        Assert.EndsWith("?event_id=test_event&sub_event_id=2", ServiceHost.BackendCalls[^1].Uri.Query);
        // Every answer is now an empty object, and the callback must still be called, with null
        // for the model.
        ServiceHost.BackendAnswers(new { });
        YqGameCompaignManager.Instance.FetchGameCompaignInfo(null, models.Add, null);
        host.Frames(3);

        Assert.Equal(["100", "100", "as sent"], models[0]!.leaderBoardOutput!.top_list!.Select(entry => entry.reward_detail));
        Assert.Null(models[1]);
    }
}
