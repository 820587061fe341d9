namespace Kelto.Tools;

internal static class MessageShots
{
    [Shots]
    private static void Hands(Camera camera)
    {
        using var game = Play.From(Saves.Market());
        var floor = game.ScrollToFloor(1);

        // The hand's offset from the first worker's guide place, as the floor's own hand has it.
        KeltoMessageBoxManager.ShowGuideView("step", floor.m_GuideContainerTra, isOnce: true,
            new Vector2(46, -47.5f) * Screen.WorldUnitsPerPixel);
        game.Run(0.5);
        camera.Take(game, "KeltoGuideView");
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_GUIDEVIEW);

        floor.InitGuide();
        game.Run(0.5);
        camera.Take(game, "KeltoGuideIcon");
    }

    [Shots]
    private static void Messages(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 20));

        KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_1"));
        game.Run(1);
        camera.Take(game, "KeltoLabelTipsView");
        game.Run(3);

        game.Tap(new Vector2(Screen.Width / 2, 1700));
        game.Run(0.15);
        camera.Take(game, "KeltoScreenWave");

        // The question that the merge board asks before it throws away the floor's best item.
        KeltoMessageBoxManager.ShowConfirmView(
            Kit.Localize("View_Static_Confirm_Delete_Tip1"), Kit.Localize("View_Static_Confirm_Delete_Tip2"),
            Kit.Localize("View_Static_Base_Tip1"), Kit.Localize("View_Static_Base_Tip4"));
        game.WaitFor<KeltoCommonConfirmView>().ShowSubject(new KeltoMergeGridItem()).Init(0, 5, showBg: false);
        camera.Take(game, "KeltoCommonConfirmView");
    }
}
