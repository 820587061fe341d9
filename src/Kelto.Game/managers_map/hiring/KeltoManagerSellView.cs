/*
 * Carries the sale of one manager from click to refund. The opener calls Refresh with the manager
 * and sets OnSell before the player can click. The half-price button sells at once, while the
 * other sells only when the video's callback reports a reward. Both end in Sell, which deletes the
 * manager, passes the refund on and closes the dialog.
 */
namespace KeltoView;

/// <summary>Sells a waiting manager: for half of what was paid, or for all of it after a video.</summary>
[View(KeltoViewPrefabName.KELTO_MANAGERSELLVIEW)]
public sealed partial class KeltoManagerSellView() : SmallDialog(KeltoViewPrefabName.KELTO_MANAGERSELLVIEW)
{
    /// <summary>Gets the refund.</summary>
    public Action<double>? OnSell;

    private KeltoManagerData mManagerData = null!;

    public void Refresh(KeltoManagerData manager)
    {
        mManagerData = manager;
        mManagerBaseItem.Refresh(manager);
        m_TxtPrice.Text = NumberUnit.MinifyFormat(manager.buyCost);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LogAction("show");
        m_BtnSellHalf.Clicked += SellForHalf;
        m_BtnSell.Clicked += SellForVideo;
    }

    private static void LogAction(string action) => EventLogger.Instance.LogEvent("dialog_sell_manager", "action", action);

    private void SellForHalf()
    {
        // The report holds the expected sum, 500 for a cost of 1,000; the refund itself comes from
        // DeleteManager.
        Report("sell", way: "normal", mManagerData.buyCost * 0.5);
        Sell(isHalf: true);
    }

    private void SellForVideo()
    {
        Report("video_sell", way: "ad", mManagerData.buyCost);
        KeltoAdsShowController.Instance.ShowVideo("SellManager", parent: Node, callback: (rewarded, _) =>
        {
            // Without a reward the manager stays unsold and the dialog open. The dialog may also
            // be gone by the time the video ends.
            if (!rewarded || !this.IsAlive())
                return;
            KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("play_ad_sellmanager");
            Sell(isHalf: false);
        });
    }

    /// <summary>
    /// Runs before the sale, so GetManagerNum is asked while the manager is still there.
    /// </summary>
    private void Report(string action, string way, double value)
    {
        PlayClick();
        LogAction(action);
        var type = mManagerData.MType;
        KeltoVexBehaviorTrackHelper.Instance.TrackSellManager((int)type, KeltoGameDataCalculater.GetManagerNum(type), way, value);
    }

    private void Sell(bool isHalf)
    {
        // Read before DeleteManager, so that Fly gets the balance from before the sale.
        var before = PlayerState.Account.GetCurrentCash();
        var refund = KeltoUserDataController.Instance.DeleteManager(mManagerData, isHalf);
        OnSell?.Invoke(refund);
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_MANAGERSELLVIEW);
        RewardCounter.MainCash.Fly(m_TxtPrice, before, refund);
    }
}
