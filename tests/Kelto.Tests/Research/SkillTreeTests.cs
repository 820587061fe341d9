/*
 * The research screen is played through taps: its entrance, the states of its nodes, the panel
 * with the upgrade button, and what diamonds buy there. Tests start from a prepared save with a
 * number of points, open the tree, and compare what it shows with the account behind it. Points
 * are kept apart by area, so nodes numbered from 101 draw on the first counter, from 201 on the
 * second and from 301 on the third. Where a balance flies to its counter, the game has to run on
 * for some seconds before the counter is read again.
 */
using KeltoRoot;
using NimbaClient;
using static KeltoView.KeltoSkillItem;

namespace Kelto.Tests.Research;

public class SkillTreeTests
{
    private const int Root = 101, NewYork = 102, HireCost = 112;

    private static KeltoSkillPointModel Points => PlayerState.Account.SkillPointModel;

    [Fact]
    public void Research_is_bought_once_and_only_with_the_first_areas_cash()
    {
        // The current market is rich and the first area is one coin short, so the entrance must
        // refuse although game.Cash would cover the price many times over.
        using var game = Play.From(
            Saves.Market().InMarket(6).WithCash(1e15).WithCash(KeltoResearchEntrance.UNLOCK_COST - 1, area: 0));
        var entrance = game.TapEntrance<KeltoResearchEntrance>();
        Assert.True(game.Shows("Base_Tip_10"));
        Assert.False(Points.IsUnlock);

        // One coin brings the first area to exactly the price, which has to be enough.
        KeltoUserDataController.Instance.ChangeCash(true, 1, 0);
        Assert.True(entrance.m_UnforceGuideView.Node.IsActive);
        game.OpenResearch();
        game.Relaunch();
        game.OpenResearch();

        // The first area is emptied to the coin and the current market's cash is untouched, even
        // after a relaunch and a second visit.
        Assert.Equal((0, 1e15), (PlayerState.Account.GetAreaCash(0), game.Cash));
    }

    [Fact]
    public void A_node_opens_when_its_parent_is_learned_and_closes_at_its_last_level()
    {
        using var game = Play.From(Saves.Market().WithResearch(points: 14));
        var tree = game.OpenResearch();
        var node = game.SelectSkill(HireCost);
        Assert.Equal(SkillState.Lock, node.CurrentSkillState);
        Assert.False(tree.m_BtnSkillUpgrade.Node.IsActive);
        ReachesAcross(button: false);

        game.Research(Root);
        Assert.True(node.m_TFTipArrow.IsActive);
        game.Research(HireCost, levels: 3);
        Assert.Equal("Hiring managers costs 18% less.\nNext level: 24%", tree.m_TxtSkillInfo.Text);
        ReachesAcross(button: true);
        // A star stands for two levels: level 3 fills the first, half of the second and none of
        // the third, and level 6 would fill all three.
        Assert.Equal([1, 0.5f, 0], node.m_ImgStars.Take(3).Select(star => star.Fill));

        game.Research(HireCost, levels: 3);
        Assert.Equal(SkillState.Max, node.CurrentSkillState);
        Assert.False(tree.m_BtnSkillUpgrade.Node.IsActive);
        ReachesAcross(button: false);
        // Selecting the root takes the selection off the finished node, which must then show
        // neither a frame nor the sign that it can be bought.
        game.SelectSkill(Root);
        Assert.False(node.m_ObjSelection.Node.IsActive || node.m_ObjCanUse.Node.IsActive);
        // The root's first level costs 1 point and the six levels of the other node 12, so 14 - 1
        // - 12 leaves 1. The other areas keep their 14.
        Assert.Equal(["1", "14", "14", "14"], Counters(tree));

        game.Relaunch();
        game.OpenResearch();
        Assert.Equal(SkillState.Max, game.SelectSkill(HireCost).CurrentSkillState);

        // The description stops short of the upgrade button, or, with none, spans the panel: no bare half.
        void ReachesAcross(bool button)
        {
            var (info, panel) = (tree.m_TxtSkillInfo.Node.ScreenRect, tree.m_ObjUpgradeContent.ScreenRect);
            // Without the button the text may end at most 60 short of the panel's right edge.
            var end = button ? tree.m_BtnSkillUpgrade.Node.ScreenRect.X : panel.Right - 60;
            Assert.True(button ? info.Right <= end : info.Right >= end, $"The description ends at {info.Right}, against {end}");
        }
    }

    [Fact]
    public void The_chosen_nodes_frame_runs_round_its_level_badge_and_its_arrow()
    {
        using var game = Play.From(Saves.Market().WithResearch(points: 14));
        game.OpenResearch();
        var node = game.Research(Root, levels: 2);
        game.Run(0.5);
        Assert.True(node.m_ObjSelection.Node.IsActiveInScene && node.m_TFTipArrow.IsActiveInScene);

        // The frame's corners are drawn within a twelfth of its size from its edge.
        var frame = node.m_ObjSelection.Node.ScreenRect;
        var opening = frame.Grow(-frame.Width / 12);
        // The intersection equals the part only if the part lies wholly within the opening, so
        // even a corner under the frame fails.
        foreach (var part in new[] { node.m_LevelBadge.Node, node.m_TFTipArrow })
            Assert.True(opening.Intersection(part.ScreenRect) == part.ScreenRect, $"{part} at {part.ScreenRect} meets {frame}");
    }

    [Theory]
    [InlineData(Root)]
    [InlineData(201)]
    [InlineData(301)]
    [InlineData(401)]
    public void Every_areas_level_badge_is_written_in_a_colour_that_stands_out_from_it(int root)
    {
        using var game = Play.From(Saves.Market().WithResearch(points: 14));
        game.OpenResearch();
        var node = game.Research(root);

        // Lightness as the eye weighs the three primaries: white words on a white badge differ by none of it.
        static float Lightness(Color colour) => (0.2126f * colour.R) + (0.7152f * colour.G) + (0.0722f * colour.B);
        var (words, badge) = (node.m_TxtLv.Style.Color, node.m_LevelBadge.Color);
        // The weights add up to 1, so black and white lie a full 1 apart, and words and badge must
        // differ by more than 0.4 of that.
        Assert.True(Math.Abs(Lightness(words) - Lightness(badge)) > 0.4f, $"{node.m_TxtLv.Text} in {words} on {badge}");
    }

    [Fact]
    public void The_panel_leaves_on_a_tap_beside_the_nodes_or_on_another_tab()
    {
        using var game = Play.From(Saves.Market().WithResearch());
        var tree = game.OpenResearch();
        // The spot 330 to the right of the root's centre has to be free of nodes, or the tap would
        // select one and keep the panel open.
        var besideRoot = HeadlessHost.CenterOf(game.SelectSkill(Root)) + new Vector2(330, 0);

        foreach (var away in new[] { besideRoot, HeadlessHost.CenterOf(tree.m_Tabs[2]) })
        {
            // The tap of the round before has closed the panel, so it is brought back and seen to
            // work before the next way out is tried.
            game.SelectSkill(Root);
            game.Run(0.4);
            Assert.True(game.CanTap(tree.m_BtnSkillUpgrade));

            game.Tap(away);
            game.Run(0.4);
            Assert.False(tree.m_ObjUpgradeContent.IsActive);
        }
    }

    [Fact]
    public void Missing_points_are_sold_for_diamonds_without_buying_the_level()
    {
        using var game = Play.From(Saves.Market().WithResearch(points: 6).WithDiamonds(5000));
        var tree = game.OpenResearch();
        // area_index counts from 0, so 1 is the second area, the one that node 201 and
        // Counters(tree)[1] belong to. The pack of one point gives the unit price.
        var price = KeltoPurchaseManager.Instance.ItemsOf(StoreCategoryType.SkillPoint)
            .First(item => item is { area_index: 1, count: 1 }).diamonds_cost;

        // Six points pay for four levels; the fifth costs 3 with none left, and asking for it
        // opens the offer.
        var node = game.Research(201, levels: 5);
        var missing = game.WaitFor<KeltoSkillPointMissingView>();
        Assert.Equal((Tone.Grey, Tone.Green), (tree.m_BtnSkillUpgrade.Tone, missing.m_BtnConfirm.Tone));
        game.Tap(missing.m_BtnConfirm);
        // Read straight after the tap, the counter still shows the old 0, and it moves only when
        // the points arrive.
        Assert.Equal("0", Counters(tree)[1]);
        game.Run(3);

        Assert.Equal(["6", "3", "6", "6"], Counters(tree));
        // Three points are paid for and lie unspent: the level stays at 4, and the button is green
        // because they now cover the fifth.
        Assert.Equal((5000 - 3 * price, 4, Tone.Green), (game.Diamonds, node.SkillBuffData!.Level, tree.m_BtnSkillUpgrade.Tone));
    }

    [Fact]
    public void A_reset_returns_the_points_of_every_area_and_locks_the_tree_again()
    {
        using var game = Play.From(Saves.Market().WithResearch(points: 45).WithDiamonds(450));
        var tree = game.OpenResearch();
        game.Research(301, levels: 2);
        game.Research(Root, levels: 10);
        var node = game.Research(NewYork);

        game.TapWhenReady(tree.m_BtnReset);
        game.Tap(game.WaitFor<KeltoSkillPointResetView>().m_BtnConfirm);
        // Ten levels of the root and one of New York took 31 of the 45 points, and two levels of
        // 301 took 2. Right after the tap these old counts still show.
        Assert.Equal(["14", "45", "43", "45"], Counters(tree));
        game.Run(3);

        Assert.Equal(["45", "45", "45", "45"], Counters(tree));
        // The reset costs 400 of the 450 diamonds, and the income bonus falls back to a factor of
        // 1.
        Assert.Equal((50, 1f), (game.Diamonds, KeltoBuffDataController.Instance.GetSkillIncomeFactor(1)));
        Assert.False(tree.m_BtnSkillUpgrade.Node.IsActive);
        game.SelectSkill(Root);
        Assert.False(node.m_ObjSelection.Node.IsActive);
    }

    [Fact]
    public void Without_the_diamonds_neither_points_nor_a_reset_are_bought()
    {
        // The single point buys the root's first level, so the second opens the offer, and this
        // save holds no diamonds to accept it with.
        using var game = Play.From(Saves.Market().WithResearch(points: 1));
        var tree = game.OpenResearch();
        var node = game.Research(Root, levels: 2);

        var missing = game.WaitFor<KeltoSkillPointMissingView>().m_BtnConfirm;
        Assert.Equal(Tone.Grey, missing.Tone);
        game.Tap(missing);
        // A grey button still takes the tap and leads to the popup about missing diamonds, which
        // has to be closed to reach the reset button beneath.
        game.Tap(game.WaitFor<KeltoNoDiamondsView>().m_BackBtn);
        game.TapWhenReady(tree.m_BtnReset);
        var reset = game.WaitFor<KeltoSkillPointResetView>().m_BtnConfirm;
        Assert.Equal(Tone.Grey, reset.Tone);
        game.Tap(reset);
        game.WaitFor<KeltoNoDiamondsView>();

        Assert.Equal((0, 0, 1), (game.Diamonds, Points.SkillPointCount[0], node.SkillBuffData!.Level));
    }

    [Fact]
    public void A_counter_opens_the_store_over_the_tree()
    {
        using var game = Play.From(Saves.Market().WithResearch());
        var tree = game.OpenResearch();

        game.Tap(tree.TitleItems[0]);
        var store = game.WaitFor<KeltoStoreView>();
        game.Run(2);

        // The store must cover the tree, so the reset button under it can no longer be tapped.
        Assert.False(game.CanTap(tree.m_BtnReset));
        Assert.InRange(store.Node.FindInTree<ScrollView>()!.VerticalPosition, -0.01, 0.9);
    }

    /// <summary>
    /// The texts come in the order of the areas, the first area's counter at index 0.
    /// </summary>
    private static string[] Counters(KeltoSkillTreeView tree) => [.. tree.TitleItems.Select(item => item.m_TxtSkillPoint.Text)];
}
