namespace KeltoView;

/// <summary>Builds the game screen, and tears it down and builds it again for another market or a prestige.</summary>
public sealed class KeltoGameWindowController : MonoSingleton<KeltoGameWindowController>
{
    private const float ReloadSeconds = 2;

    private Node? m_GameViewObj;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void InitGameView() => m_GameViewObj = Node.Instantiate(new KeltoGameView()).Node;

    public void ChangeToOtherMap(int targetIndex) => Reload(() =>
    {
        Enter(targetIndex);
        KeltoLoadingView.Instance.LoadingGameView(null);
        KeltoLoadingView.Instance.ShowOfflineReward();
        KeltoActionQueue.Dequeue();
    });

    public void DoPrestige(int targetIndex) => Reload(() =>
    {
        if (targetIndex != PlayerState.Account.CurrentIndex)
            Enter(targetIndex);
        User.DoPrestige();
        KeltoGameDataController.Instance.DoPrestige();
        KeltoLoadingView.Instance.LoadingGameView(KeltoRewardViewController.ShowPrestigeSuccessfulView);
    });

    private static void Enter(int market)
    {
        User.ChangeMarketIndex(market);
        KeltoGameDataController.Instance.ReinitUserData();
    }

    private void Reload(Action rebuild)
    {
        // Without a screen a reload is under way already, and a second would build two.
        if (!m_GameViewObj.IsAlive())
            return;

        KeltoLoadingView.Instance.ShowLoadingView();
        KeltoGuideEventController.Instance.ClearWaitingGuides();
        KeltoWindowManager.ClearAllWindow();
        PlayerState.Market.ManagerDataModel.StopAllManagerSkillCorutine();
        m_GameViewObj.DestroyNow();
        DelayInvokeUtils.DelayInvoke(User.SaveProgress + rebuild, ReloadSeconds);
    }
}
