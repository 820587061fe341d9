/*
 * Plays through expeditions and research in a prepared game and shoots the views met on the way.
 * Both methods start from a save and act through taps; their local Take passes the camera and game
 * to TakeView, which waits for a view, shoots it and returns it so that its buttons can be tapped
 * next. The steps must keep their order, since a view often opens only by the tap before it.
 */
namespace Kelto.Tools;

internal static class FeatureShots
{
    [Shots]
    public static void Expeditions(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6).WithCash(5e12));
        // Set before the entrance is tapped, so that the choice view opens on these three.
        PlayerState.Account.ExplorDataModel.TodayExplorItems =
            [Offer(TypeOfExplorLevel.Legendary, 31), Offer(TypeOfExplorLevel.Epic, 17.5), Offer(TypeOfExplorLevel.Rare, 9.2)];

        game.TapEntrance<KeltoExplorEntrance>();
        var choice = Take<KeltoExplorChoiceView>();
        game.Tap(choice.m_ShowTipBtn);
        game.Tap(Take<KeltoExplorTipView>().m_BackBtn);
        game.TapWhenReady(choice.m_RefreshBtn);
        game.Tap(Take<KeltoExplorRefreshTipView>().m_RefreshBtn);
        Take<KeltoExplorChoiceView>("-rerolled");

        game.TapText(Kit.Localize("Base_Start"));
        game.Tap(Take<KeltoExplorView>().m_BackBtn);
        Take<KeltoExplorEntrance>();

        PlayerState.Account.ExplorDataModel.TodayExplorItems.Clear();
        game.TapEntrance<KeltoExplorEntrance>();
        // Takes off the expedition's whole length, so that three seconds of play reach its end
        // instead of hours.
        KeltoExplorManager.Instance.Shorten(PlayerState.Account.ExplorDataModel.ExploringItem.ExplorTime);
        game.Run(3);
        Take<KeltoExplorView>("-finished");
        game.TapText(Kit.Localize("Base_Collect"));
        game.ClaimRewards();
        Take<KeltoExplorView>("-resting");

        static KeltoExplorItemModel Offer(TypeOfExplorLevel level, double hours) => new()
        {
            ExplorLevel = level,
            ExplorTime = (int)(hours * 3600),
            Rewards = KeltoExplorManager.Instance.GetRandomReward(level),
        };

        T Take<T>(string state = "") where T : Component => TakeView<T>(camera, game, state);
    }

    [Shots]
    public static void Research(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6).WithResearch(points: 26).WithDiamonds(900));
        var tree = game.OpenResearch();
        // A node whose parent is not yet learned: its panel has no button.
        game.SelectSkill(112);
        game.Run(0.5);
        Take<KeltoSkillTreeView>("-locked");
        // Node 112, locked in the shot above, comes last because its parent has to be learned
        // first.
        foreach (var (id, levels) in new[] { (101, 5), (102, 3), (112, 6) })
            game.Research(id, levels);

        game.SelectSkill(107);
        game.TapWhenReady(tree.m_BtnSkillUpgrade);
        game.Tap(Take<KeltoSkillUnlockedView>().BackButton);
        Take<KeltoSkillTreeView>();

        game.Research(101, levels: 1);
        game.Tap(Take<KeltoSkillPointMissingView>().BackButton);
        game.TapWhenReady(tree.m_BtnReset);
        game.Tap(Take<KeltoSkillPointResetView>().BackButton);

        // Tab 0 holds the nodes shot above. Ids follow the tab: tab 1 raises 201 by one level, tab
        // 2 raises 301 by two.
        for (var tab = 1; tab < tree.m_Tabs.Length; tab++)
        {
            game.Research(100 * tab + 101, levels: tab);
            Take<KeltoSkillTreeView>($"-area{tab}");
        }

        T Take<T>(string state = "") where T : Component => TakeView<T>(camera, game, state);
    }

    private static T TakeView<T>(Camera camera, Play game, string state) where T : Component
    {
        var view = game.WaitFor<T>();
        // A view shot twice needs a different state each time to get its own name, as in
        // KeltoSkillTreeView-locked.
        camera.Take(game, typeof(T).Name + state);
        return view;
    }
}
