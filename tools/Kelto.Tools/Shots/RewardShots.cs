/*
 * Takes pictures of the views that greet a returning player, of the two result views, and of
 * dialogs opened directly by path. ComingBack lets the save and the time away bring up its views
 * and taps through them, while Results and Dialogs call the game's own controllers. In Dialogs the
 * local Show opens, pictures and closes one view at a time, so each starts after the last has
 * gone.
 */
using NimbaClient;

namespace Kelto.Tools;

internal static class RewardShots
{
    [Shots]
    public static void ComingBack(Camera camera)
    {
        // Thirteen collected days with a reward due, together with 7.5 hours away, bring up two
        // views in turn: the earnings first, then the calendar once the earnings are closed.
        var save = Saves.ManagedMarket(floors: 4, level: 30).WithDailyRewardDue(daysCollected: 13);
        using var game = Play.From(save, away: TimeSpan.FromHours(7.5));
        var earnings = game.WaitFor<KeltoOfflineRewardView>();
        camera.Take(game, "KeltoOfflineRewardView");

        game.Tap(earnings.BackButton);
        var calendar = game.WaitFor<KeltoDailyRewardView>();
        game.Run(2);
        camera.Take(game, "KeltoDailyRewardView");

        game.Tap(calendar.m_CollectBtn);
        game.Run(0.5);
        camera.Take(game, "KeltoBoughtOrUseView");
    }

    [Shots]
    public static void Results(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3).InMarket(2).WithPrestige(1).WithDiamonds(400));
        KeltoRewardViewController.ShowPrestigeSuccessfulView();
        game.Run(2);
        camera.Take(game, "KeltoBoughtOrUseView-prestige");

        KeltoRewardViewController.ShowMarketUnlockedView(2, null);
        game.Run(2);
        camera.Take(game, "KeltoBoughtOrUseView-market");
    }

    [Shots]
    public static void Dialogs(Camera camera)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3).WithDailyRewardDue(daysCollected: 2));
        Show<KeltoDailyRewardView>(KeltoDailyRewardView.Path, "-first-week");
        Show<KeltoComfirExitGameView>(KeltoViewPrefabName.KELTO_COMFIREXITVIEW);
        // The question is asked only of a player who has the diamonds.
        KeltoUserDataController.Instance.ChangeSuperCash(true, 250);
        // The purchase callback is empty because the question is only pictured; it is then closed
        // through the window manager, not answered.
        PriceTag.Confirm(250, floorIndex: 1, buy: () => { });
        game.WaitFor<KeltoUnlockConfirmView>();
        camera.Take(game, "KeltoUnlockConfirmView");
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_UNLOCKCONFIRMVIEW);
        game.RunUntilClosed<KeltoUnlockConfirmView>();
        // Takes back the 250 lent for the question, so the later dialogs open with the earlier
        // balance.
        KeltoUserDataController.Instance.ChangeSuperCash(false, 250);
        Show<KeltoPushView>(KeltoViewPrefabName.KELTO_PUSHVIEW);
        Show<KeltoRateUsView>(KeltoViewPrefabName.KELTO_RATEUSVIEW);
        NimbaUserInfoCache.Instance.CurrentUser.ut = "m";
        // The suffix keeps this picture apart from the one just taken of the same view, and SetUi
        // runs on the opened view before the picture.
        Show<KeltoRateUsView>(KeltoViewPrefabName.KELTO_RATEUSVIEW, "-diamonds", view => view.SetUi());

        void Show<T>(string path, string state = "", Action<T>? setUp = null) where T : Component
        {
            var view = KeltoWindowManager.ShowPopupView(path)!.Get<T>();
            setUp?.Invoke(view);
            game.WaitFor<T>();
            // The name is the last segment of the path plus the state: a path ending in
            // "/SomeView" with "-first-week" gives "SomeView-first-week".
            camera.Take(game, path.Split('/')[^1] + state);
            KeltoWindowManager.CloseView(path);
            // Without this wait, a second Show of the same type could find the view that is still
            // closing.
            game.RunUntilClosed<T>();
        }
    }
}
