namespace Kelto.Tests.Screens;

public sealed class CoverCheckTests
{
    [Fact]
    public void A_control_under_a_card_is_named_until_a_popup_covers_the_whole_screen()
    {
        using var game = Market();
        var career = game.GameView.m_GoCareerBtn;
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("control " + career.Node));

        Lay(game, Kit.Panel().Sized(200, 200), over: career.Node, lifted: 40);
        Assert.Contains(Complaints(game), complaint => complaint.EndsWith("lies on the control " + career.Node));

        game.Tap(career);
        game.WaitFor<KeltoUserCareerView>();
        game.Run(1);
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("control " + career.Node));
    }

    [Fact]
    public void A_text_laid_over_another_text_is_named()
    {
        using var game = Market();
        var name = game.GameView.m_MarketNameTxt;
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("text \"" + name.Text));

        Lay(game, Kit.Label(TextStyles.Body, "Saved for later"), over: name.Node);
        Assert.Contains(Complaints(game), complaint => complaint.EndsWith($"lies on the text \"{name.Text}\" on {name.Node}"));
    }

    // The quest's band stands still over the page, with the quest, the arrows, the offers and the prestige button in it, and
    // the sky with its props banner, the floors' names, buttons and covers pass by under it.
    [Fact]
    public void What_stands_in_the_quests_band_lies_on_no_control_or_text_of_the_market_wherever_the_page_is_scrolled()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e12)
            .WithPropInUse(TypeOfProp.X2Prop, 5400).WithPropInUse(TypeOfProp.X10Prop, 600));
        game.Run(30);
        var view = game.GameView;
        Assert.True(view.m_QuestView.m_GOComplete.IsActiveInScene);
        view.m_BottomGoPrestigeBtn.Node.IsActive = true;
        foreach (var type in new[] { RewardAdsType.BUS, RewardAdsType.VIP, RewardAdsType.FAST_WORKER }.Where(type => game.OfferWidget(type) == null))
            KeltoUserDataController.Instance.ShowRewardAds(type);
        game.Run(1);

        var band = view.m_QuestView.Node.Parent!.ToString() + "/";
        var scroll = view.m_GameScrollRect;
        List<string> faults = [];
        for (var position = 1f; position >= 0; position -= 0.01f)
        {
            scroll.VerticalPosition = position;
            game.Frames(2);
            faults.AddRange(Complaints(game).Where(complaint => complaint.StartsWith(band) || complaint.Contains($"\" on {band}"))
                .Select(complaint => $"At {position:0.00}: {complaint}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // What passes under the band is hidden by a bar, as under the counters; a box that hangs lower from the band at one
    // side is no bar, and lies on the portrait that it hides.
    [Fact]
    public void A_box_hanging_from_one_side_of_the_quests_band_lies_on_the_control_under_it()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 7));
        game.Run(1);
        var view = game.GameView;
        var portrait = game.ScrollPortraitUnderQuestRow(2);
        game.Run(0.1);
        Assert.NotNull(view.BandBounds);
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("control " + portrait));

        view.m_QuestBand.Node.Parent!.Instantiate(new Box(Palette.Night).Sized(Screen.Width / 3, MarketLayout.Fixed.QuestBand.Height - MarketLayout.Fixed.QuestRowBand)
            .Docked(Anchor.TopRight, 0, -MarketLayout.Fixed.QuestRowBand));
        game.Run(0.1);
        Assert.Contains(Complaints(game), complaint => complaint.Contains("lies on the control " + portrait));
    }

    [Fact]
    public void The_stores_note_lies_on_none_of_its_cards()
    {
        using var game = Market();
        var store = game.OpenStore();
        game.Run(1);
        KeltoStoreView.ShowTip("Base_Tip_1");
        game.Run(0.5);

        var note = Assert.Single(Scene.FindAll<KeltoLabelTipsView>(), tip => tip.Node.IsActiveInScene);
        Assert.DoesNotContain(Complaints(game), complaint => complaint.StartsWith(note.Node.ToString()));
        // Nor on a heading that the list has brought up under the awning.
        store.MoveToIncome();
        game.Run(1);
        // A heading is its ribbon, the tallest of its parts.
        var heading = Scene.FindAll<KeltoStoreTitle>().Select(title => title.Node.Children.MaxBy(part => part.Size.Y)!.ScreenRect)
            .Where(ribbon => ribbon.Y < Screen.Height).MaxBy(ribbon => ribbon.Top);
        Assert.True(note.Node.ScreenRect.Y > heading.Top, $"The note at {note.Node.ScreenRect} meets the heading at {heading}");
    }

    // Past the frame of the picture they shine on, they would be cut in half.
    [Theory]
    [InlineData(KeltoViewPrefabName.KELTO_BOUGHTORUSEVIEW)]
    [InlineData(KeltoViewPrefabName.KELTO_UNLOCKCONFIRMVIEW)]
    [InlineData(KeltoViewPrefabName.KELTO_SKILLPOINTRESETVIEW)]
    [InlineData(KeltoViewPrefabName.KELTO_PUSHVIEW)]
    public void A_glorys_sparkles_keep_inside_the_picture_they_shine_on(string path)
    {
        using var game = Market();
        var view = KeltoWindowManager.ShowPopupView(path)!;
        view.Find<KeltoBoughtOrUseView>()?.SetParticle(TypeOfParticle.Prop);
        game.Run(1);

        var sparkles = view.AllInTree<Particles>().Where(found => found.Node.Name == "Sparkles" && found.Node.IsActiveInScene).ToList();
        Assert.NotEmpty(sparkles);
        foreach (var field in sparkles)
        {
            var frame = field.Node.FindInParents<Mask>()!.Node.ScreenRect;
            // However far one drifts at its greatest speed, and however large it is drawn.
            var reach = field.Node.ScreenRect.Grow((field.Speed.Max * field.Lifetime + field.Size.Max / 2) * field.Node.WorldScale.Y);
            Assert.True(reach.Y >= frame.Y && reach.Top <= frame.Top, $"Sparkles reach {reach.Y:0} to {reach.Top:0} in a frame of {frame.Y:0} to {frame.Top:0}");
        }
    }

    // The merge button has no free side: the quest's arrow reaches into it from above, which is no fault. The level
    // button's arrow from above, which a floor shows only while it has no merge button, and here held at the foot of its
    // bounce, reaches into the level button but lies on the merge button on its way.
    [Fact]
    public void A_hints_arrow_may_lie_only_on_the_control_that_it_points_into()
    {
        using var game = Play.From(Saves.Market(floors: 2).WithFloorLevel(1, 160).BeforeMergeTutorial());
        game.Run(2);
        var floor = game.Floor(1);
        var (hint, merge) = (floor.m_MergeGuideView, floor.m_BtnMerge.Node);
        KeltoUserDataController.Instance.MoveToCurrentTaskShowArrow(1, RewardTaskType.ShowMerge);
        game.Run(1);
        Assert.True(hint.m_TFDownArrow.IsActiveInScene);
        Assert.DoesNotContain(Complaints(game), complaint => complaint.StartsWith(hint.Node.ToString()));

        var above = floor.m_UpgradeFromAboveGuideView;
        above.ShowArrowOnly();
        above.m_TFDownArrow.KillTweens();
        above.m_TFDownArrow.LocalPosition -= new Vector2(0, KeltoUnforceGuideView.BounceHeight);
        game.Run(0.1);
        Assert.Contains(Complaints(game), complaint => complaint.StartsWith(above.Node.ToString())
            && complaint.EndsWith("lies on the control " + merge));
    }

    private static Play Market()
    {
        var game = Play.From(Saves.Market(floors: 3));
        game.Run(1);
        return game;
    }

    // In front of everything of the game screen, centred on the node and that far above it.
    private static void Lay(Play game, IElement element, Node over, float lifted = 0)
    {
        var laid = game.GameView.Node.Instantiate(element).Node;
        laid.WorldPosition = over.WorldPosition;
        laid.LocalPosition += new Vector2(0, lifted);
        game.Run(0.1);
    }

    private static List<string> Complaints(HeadlessHost game) => Camera.ProofRead(game, atRest: true);
}
