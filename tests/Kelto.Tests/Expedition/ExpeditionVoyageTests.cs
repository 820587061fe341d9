/*
 * Follows expeditions from setting sail to collecting, through relaunches, time in the background,
 * videos and the tutorial. Each test starts from a save whose offers have known lengths in
 * seconds, or whose tutorial has steps not yet started, and plays through the screens as a player
 * would. SetSail takes most of them from the map to the voyage's card. What follows is read from
 * the data model, the map's entrance and button, and the card itself.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Expedition;

public class ExpeditionVoyageTests
{
    private static KeltoExplorDataModel Model => PlayerState.Account.ExplorDataModel;

    [Fact]
    public void An_expedition_sails_on_through_a_relaunch_and_pays_once()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(600, 600));
        SetSail(game);

        // Of 600 seconds, 40 at most are left, so the button is still hidden now but shows within
        // the 45 seconds allowed below.
        game.Relaunch(away: TimeSpan.FromSeconds(560));
        Assert.False(game.GameView.m_ExplorBtn.Node.IsActive);
        game.TapWhenReady(game.GameView.m_ExplorBtn, limit: 45);
        var collect = game.WaitFor<KeltoExplorItem>().m_ResponseBtn;
        // The place is kept before the first tap, since the card may be gone by the second. Two
        // quick taps on one spot must still pay once, as the counts of one below show.
        var place = HeadlessHost.CenterOf(collect);
        game.Tap(place);
        game.Tap(place);

        Assert.Equal(3, game.ClaimRewards());
        Assert.Equal(25, game.Diamonds);
        Assert.Equal(1, PlayerState.Account.UserPropModel.AllNoUsedProps[TypeOfProp.X4Prop][1800]);
        Assert.Equal(1, PlayerState.Account.UserPropModel.AllNoUsedProps[TypeOfProp.InstantCash][3600]);
        Assert.Single(game.WaitFor<KeltoExplorChoiceView>().Node.AllInTree<KeltoExplorItem>());
        Assert.False(game.GameView.m_ExplorBtn.Node.IsActive);
    }

    [Fact]
    public void The_map_counts_down_and_points_at_the_ship_when_it_is_back()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(7300));
        SetSail(game);
        game.Tap(game.Find<KeltoExplorView>()!.m_BackBtn);
        var entrance = game.WaitFor<KeltoExplorEntrance>();
        Assert.Contains(NumberUnit.TimeFormat(7290), entrance.m_ExploringTimeText.Text);
        Assert.False(entrance.m_UnforceGuideView.Node.IsActive);

        // Three hours are 10800 seconds, well past the voyage's 7300.
        game.Minimise(TimeSpan.FromHours(3));
        game.Run(2);
        Assert.Contains(Kit.Localize("Base_Finish"), entrance.m_ExploringTimeText.Text);
        Assert.True(entrance.m_UnforceGuideView.Node.IsActive);

        game.TapEntrance<KeltoExplorEntrance>();
        game.TapText(Kit.Localize("Base_Collect"));
        game.ClaimRewards();
        // With its only offer collected, the screen has none left to show and turns to its resting
        // state.
        Assert.True(game.Find<KeltoExplorView>()!.m_RestObj.IsActive);
        Assert.Empty(entrance.m_ExploringTimeText.Text);
    }

    [Fact]
    public void Each_watched_video_takes_half_an_hour_off()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(3000));
        var card = SetSail(game);
        // The moment at which the voyage ends, not the time left, so it stays the same while the
        // clock runs and only a watched video moves it.
        var end = Model.ExploringTime;

        game.TapWhenReady(card.m_BtnAdsMinusTime);
        game.SkipVideo();
        Assert.Equal(end, Model.ExploringTime);

        game.TapWhenReady(card.m_BtnAdsMinusTime);
        game.WatchVideo();
        game.Run(1.1);
        Assert.Equal(end - 1800, Model.ExploringTime);
        // 3000 less 1800 leaves 1200 seconds, or 20 minutes, and the second just run brings the
        // text down to 19.
        Assert.StartsWith("19m", card.m_RemainTime.Text);

        game.TapWhenReady(card.m_BtnAdsMinusTime);
        game.WatchVideo();
        // The second video takes off more than the 20 minutes left, so the voyage is over at the
        // countdown's next tick.
        game.RunUntil(() => card.m_ResponseBtn.Interactable, limit: 1.1);
        Assert.True(game.CanTap(card.m_ResponseBtn));
    }

    [Fact]
    public void A_video_that_never_comes_leaves_a_finished_expedition_collectable()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(3000));
        var card = SetSail(game);
        foreach (var network in game.AdNetworks.All)
            network.Fills = false;
        // Uses up the videos already loaded, which no network now replaces. They are skipped
        // rather than watched, so that none shortens the voyage.
        while (KeltoAdsShowController.Instance.IsVideoReady())
        {
            game.TapWhenReady(card.m_BtnAdsMinusTime);
            game.SkipVideo();
        }

        // Leaves so little time that the voyage ends while the tap below still waits for a video.
        KeltoExplorManager.Instance.ExplorCountDown.SetRemainTime(2);

        game.Tap(card.m_BtnAdsMinusTime);
        game.RunUntil(() => game.Shows("Base_Tip_12"), limit: 6);
        game.Run(4);

        Assert.False(card.m_BtnAdsMinusTime.Node.IsActive);
        Assert.True(game.CanTap(card.m_ResponseBtn));
    }

    [Fact]
    public void The_first_expedition_is_short_has_no_video_or_reroll_and_opens_the_daily_offers()
    {
        using var game = Play.From(
            Saves.Market(floors: 3).WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR));
        game.TapEntrance<KeltoExplorEntrance>();
        Assert.False(game.WaitFor<KeltoExplorChoiceView>().m_RefreshBtn.Node.IsActive);
        game.TapText(Kit.Localize("Base_Start"));
        Assert.False(game.WaitFor<KeltoExplorItem>().m_BtnAdsMinusTime.Node.IsActive);

        game.Relaunch(away: TimeSpan.FromSeconds(300));
        game.TapWhenReady(game.GameView.m_ExplorBtn);
        game.TapText(Kit.Localize("Base_Collect"));

        // The order matters: a tuple is evaluated from left to right, so the rewards are claimed
        // before the diamonds are counted.
        Assert.Equal((2, 10), (game.ClaimRewards(), game.Diamonds));
        game.Relaunch();
        Assert.Equal(3, Model.TodayExplorItems.Count);
    }

    [Fact]
    public void The_ship_stays_locked_until_the_tutorial_reaches_it()
    {
        using var game = Play.From(
            Saves.Market(floors: 5).WithTutorialSteps(GuideState.NotStart, KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR));

        game.TapEntrance<KeltoExplorEntrance>();

        // The tap is answered with a tip in place of the screen.
        Assert.True(game.Shows("Base_Tip_8"));
        Assert.False(game.IsOpen<ExpeditionScreen>());
    }

    // A lone offer stands where its voyage's card will, under the ship, rather than at the top of an empty sea; two or more
    // stand in a column from the top, over the ship.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_lone_offer_stands_where_its_voyage_will_under_the_ship(int offers)
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers([.. Enumerable.Repeat(600, offers)]));
        game.TapEntrance<KeltoExplorEntrance>();
        var choice = game.WaitFor<KeltoExplorChoiceView>();
        // A frame lets the layout settle before places on the screen are read.
        game.Frame();
        var offer = choice.Node.FindInTree<KeltoExplorItem>()!;
        // Both are read before the tap, which leaves this screen for the voyage's.
        var (place, ship) = (offer.Node.ScreenRect, Ship(choice));

        game.Tap(offer.m_ResponseBtn);
        var voyage = game.WaitFor<KeltoExplorView>();
        game.Frame();

        // Tested both ways: one offer must match the card's rect exactly, while the first of two
        // or three must not.
        Assert.Equal(offers == 1, place == voyage.Node.FindInTree<KeltoExplorItem>()!.Node.ScreenRect);
        Assert.Equal(offers == 1, ship != null);
        // The ship bobs on the waves, as far as its bob takes it from where it sails on the other screen.
        Assert.True(ship == null || Vector2.Distance(ship.Value.Center, Ship(voyage)!.Value.Center) <= 2 * Bob);
        Assert.True(ship == null || ship.Value.Y > place.Top);
    }

    /// <summary>
    /// The furthest the ship strays from its resting place. Two readings may lie at opposite ends
    /// of the bob, hence twice this, 36, between them.
    /// </summary>
    private const float Bob = 18;

    /// <summary>
    /// Null when the screen shows no ship; two of them would throw.
    /// </summary>
    private static Rect? Ship(Component screen) =>
        screen.Node.AllInTree<Image>().SingleOrDefault(image => image.Sprite?.Name == "kt_explor_icon")?.Node.ScreenRect;

    /// <summary>
    /// Goes from the map to the voyage and returns the card there, not the offer that was tapped.
    /// The voyage's screen is left open.
    /// </summary>
    private static KeltoExplorItem SetSail(Play game)
    {
        game.TapEntrance<KeltoExplorEntrance>();
        game.TapText(Kit.Localize("Base_Start"));
        return game.WaitFor<KeltoExplorView>().Node.FindInTree<KeltoExplorItem>()!;
    }
}
