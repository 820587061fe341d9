/*
 * Walks through the store and the props page and takes their pictures, from saves that differ in
 * diamonds, research and props. Shopping is one long visit in which a purchase that falls short is
 * tried before one that succeeds, and each view is closed before the next tap. The other scripts
 * each open a single page from a save prepared for it.
 */
namespace Kelto.Tools;

internal static class StoreShots
{
    /// <summary>
    /// In seconds, the unit of the prop times below.
    /// </summary>
    private const int Hour = 3600;

    [Shots]
    public static void Shopping(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5, level: 60).WithCash(8.4e11).WithDiamonds(140).WithResearch(3));
        var store = game.OpenStore();
        camera.Take(game, "KeltoStoreView");
        Section(store.MoveToCash, "cash");
        Section(store.MoveToSkillPoint, "skill-points");
        Section(store.MoveToIncome, "boosts");

        // Found once and used for both purchases. With the save's 140 diamonds, the card at index
        // 2 leads to the shortage view and the one at index 1 to the purchase question.
        var boosts = Scene.FindAll<KeltoStoreIncomeItem>().ToArray();
        game.Tap(boosts[2]);
        var shortage = game.WaitFor<KeltoNoDiamondsView>();
        camera.Take(game, "KeltoNoDiamondsView");
        game.Tap(shortage.m_BackBtn);

        game.TapWhenReady(boosts[1].m_BuyBtn);
        var question = game.WaitFor<KeltoConfirmPurchaseView>();
        camera.Take(game, "KeltoConfirmPurchaseView");
        game.Tap(question.m_PurchaseBtn);
        // The claim button belongs to the view that follows the purchase; claiming leads on to the
        // question of using the prop now or later.
        game.TapWhenReady(game.WaitFor<KeltoBoughtOrUseView>().m_ClaimBtn);
        var use = game.WaitFor<KeltoStoreUsePropView>();
        camera.Take(game, "KeltoStoreUsePropView");
        game.Tap(use.m_UseLaterBtn);
        game.Run(0.5);
        camera.Take(game, "KeltoStoreView-saved");

        // Runs the game briefly after the scroll call, so the picture shows the section and not
        // the moment of the call.
        void Section(Action scroll, string name)
        {
            scroll();
            game.Run(0.2);
            camera.Take(game, "KeltoStoreView-" + name);
        }
    }

    // Before any research, only the first area's cards show a balance: the others' bulbs stand in the middle of their boxes.
    [Shots]
    public static void FirstSkillPoints(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 5, level: 60).WithDiamonds(140));
        game.OpenStore().MoveToSkillPoint();
        game.Run(0.2);
        camera.Take(game, "KeltoStoreView-skill-points-first");
    }

    [Shots]
    public static void Props(Camera camera)
    {
        // Two props are running and three kinds are in stock. 11 * Hour + 1500 is 41100 seconds,
        // or 11 hours 25 minutes; Hour / 2 is 1800.
        using var game = Play.From(Saves.ManagedMarket(floors: 5, level: 60)
            .WithPropInUse(TypeOfProp.X2Prop, 11 * Hour + 1500).WithPropInUse(TypeOfProp.X10Prop, 1400)
            .WithProps(TypeOfProp.X4Prop, 12 * Hour, count: 3).WithProps(TypeOfProp.InstantCash, Hour)
            .WithProps(TypeOfProp.X50Prop, Hour / 2));
        var props = game.OpenProps();
        camera.Take(game, "KeltoPropsView");

        // First throws on an empty list, so the save needs at least one prop that is owned and
        // shown in a cell.
        game.Tap(props.OwnedCells.First()._UseBtn);
        game.WaitFor<KeltoConfirmUseView>();
        camera.Take(game, "KeltoConfirmUseView");
    }

    [Shots]
    public static void NoProps(Camera camera)
    {
        // No props are added to this save, which is what the picture of the empty page relies on.
        using var game = Play.From(Saves.ManagedMarket(floors: 2));
        game.OpenProps();
        camera.Take(game, "KeltoPropsView-empty");
    }
}
