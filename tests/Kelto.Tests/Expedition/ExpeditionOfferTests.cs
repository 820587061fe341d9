/*
 * Checks how expedition offers are drawn, when new ones come, and how a reroll and videos change
 * the wait for more. The first test draws offers straight from the manager, while the others start
 * from a save with one known offer of 100 seconds, so that a kept offer can be told from a new
 * one. Play drives the game and its clock, and the results are read from the account's data model
 * and the open screen.
 */
using static KeltoModel.TypeOfExplorDisplay;
using static KeltoModel.TypeOfExplorLevel;

namespace Kelto.Tests.Expedition;

public class ExpeditionOfferTests
{
    private static KeltoExplorDataModel Model => PlayerState.Account.ExplorDataModel;

    [Fact]
    public void Offers_are_drawn_with_the_odds_hours_and_rewards_of_their_rarity()
    {
        using var game = Play.From(Saves.Market());
        // Each refresh replaces the day's offers, so they are gathered before the next one. ToList
        // draws them all here, once: 2000 rounds of 3 offers make 6000.
        var offers = Enumerable.Range(0, 2000).SelectMany(_ =>
        {
            KeltoExplorManager.Instance.ManualRefreshExplor();
            return Model.TodayExplorItems;
        }).ToList();
        (TypeOfExplorLevel Level, double Share, int From, int To, TypeOfExplorDisplay[] Shown)[] rarities =
        [
            (Common, 0.6, 5, 7, [Clear, Vague]),
            (Rare, 0.25, 8, 14, [Clear, Vague, Unknown]),
            (Epic, 0.1, 15, 23, [Clear, Vague, Vague, Unknown]),
            (Legendary, 0.05, 24, 48, [Clear, Vague, Vague, Unknown, Unknown]),
        ];

        Assert.Equal(6000, offers.Count);
        foreach (var (level, share, from, to, shown) in rarities)
        {
            var drawn = offers.FindAll(offer => offer.ExplorLevel == level);
            // For the commonest rarity 0.02 is about three standard deviations over 6000 draws,
            // and more than that for the rarer ones.
            Assert.Equal(share, drawn.Count / 6000.0, tolerance: 0.02);
            // The upper hour is left out: 5 to 7 hours means 18000 to 25199 seconds.
            Assert.All(drawn, offer => Assert.InRange(offer.ExplorTime, from * 3600, to * 3600 - 1));
            Assert.All(drawn, offer => Assert.Equal(shown, offer.Rewards.Select(reward => reward.DisplayType)));
        }

        // A boost's factor also serves as its TypeOfProp value, so it must be one that the enum
        // defines.
        Assert.All(offers.SelectMany(offer => offer.Rewards), reward => Assert.True(reward.RewardType switch
        {
            TypeOfExplorReward.Diamonds => reward.DiamondsCount > 0,
            TypeOfExplorReward.Boost =>
                reward.RewardTime > 0 && reward.BoostFactor > 1 && Enum.IsDefined((TypeOfProp)reward.BoostFactor),
            _ => reward.RewardTime > 0,
        }));
    }

    [Fact]
    public void Only_a_launch_on_a_new_day_brings_new_offers()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(100));

        game.Relaunch();
        Assert.Equal(100, Assert.Single(Model.TodayExplorItems).ExplorTime);

        // A day passing while the game is only in the background keeps the old offer; the relaunch
        // after it draws three.
        game.Minimise(TimeSpan.FromDays(1));
        Assert.Single(Model.TodayExplorItems);

        game.Relaunch();
        Assert.Equal(3, Model.TodayExplorItems.Count);
    }

    [Fact]
    public void A_reroll_refills_the_offers_and_videos_shorten_the_wait_for_the_next()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(100));
        game.TapEntrance<KeltoExplorEntrance>();
        var choice = game.WaitFor<KeltoExplorChoiceView>();

        game.Tap(choice.m_RefreshBtn);
        game.Tap(game.WaitFor<KeltoExplorRefreshTipView>().m_RefreshBtn);
        var due = Model.RefreshExplorTime;
        Assert.Equal(86400, due - TimeUtils.GetCurrentUTSeconds(), tolerance: 1.0);
        Assert.Equal(3, choice.Node.AllInTree<KeltoExplorItem>().Count());
        Assert.False(choice.m_RefreshBtn.Node.IsActive);

        game.TapWhenReady(choice.m_WatchAdsBtn);
        game.SkipVideo();
        // A skipped video takes nothing off the wait.
        Assert.Equal(due, Model.RefreshExplorTime);

        game.TapWhenReady(choice.m_WatchAdsBtn);
        game.WatchVideo();
        // Over a second, so that the countdown's text has moved on from 20 hours, which is 24 less
        // the video's 4, to 19h59m.
        game.Run(1.1);
        Assert.Equal(due - 4 * 3600, Model.RefreshExplorTime);
        Assert.EndsWith("19h59m", choice.m_CountDownText.Text.Replace(" ", ""));

        // Less than 3 hours are left after this, fewer than the 4 a video takes off, so the wait
        // ends at 0 and the reroll is open again.
        game.Minimise(TimeSpan.FromHours(17));
        game.TapWhenReady(choice.m_WatchAdsBtn);
        game.WatchVideo();
        Assert.Equal(0, Model.RefreshExplorTime);
        Assert.True(game.CanTap(choice.m_RefreshBtn));
    }
}
