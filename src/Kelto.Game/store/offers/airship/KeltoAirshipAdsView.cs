/*
 * Shows the cash that an airship offers and pays it once a video has been rewarded. OnStarted
 * counts the showing, fixes the amount and wires the buttons. Watch pays and then leaves through
 * ExitView, as the back button does, so OnCloseView runs either way; KeltoAirshipEntrance puts the
 * re-arming of its timer there.
 */
namespace KeltoView;

/// <summary>Offers the airship's cash for a video. The amount is fixed when the screen opens.</summary>
[View(KeltoViewPrefabName.KELTO_AIRSHIP_ADS_VIEW)]
public sealed partial class KeltoAirshipAdsView : Component
{
    internal double mRewardNum;

    private readonly KeltoAirshipAdCreator mCreator = KeltoAirshipAdCreator.Existing!;

    public Action? OnCloseView { get; set; }

    public void RefreshUi()
    {
        mRewardNum = mCreator.GetReward();
        m_RewardText.Text = NumberUnit.MinifyFormat(mRewardNum);
    }

    public void ExitView()
    {
        OnCloseView?.Invoke();
        KeltoWindowManager.CloseView(Node);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
    }

    protected override void OnStarted()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        mCreator.AddShowTimes();
        RefreshUi();
        m_BackBtn.Clicked += ExitView;
        m_WatchAdBtn.Clicked += Watch;
        m_cashIconImg.Sprite = SpriteLoadHelper.GetCashIconSprite();
    }

    private void Watch() => KeltoAdsShowController.Instance.ShowVideo("airship", (rewarded, _) =>
    {
        // Without a reward the popup stays open and the count of showings is kept, so the player
        // can try again or go back.
        if (!rewarded)
            return;

        KeltoAirshipAdCreator.Report("watch", mRewardNum);
        // Read before ChangeCash, because Fly takes the old balance and the gain: 500 in hand and
        // a reward of 200 must give it 500 and 200, not 700 and 200.
        var before = PlayerState.Account.GetCurrentCash();
        KeltoUserDataController.Instance.ChangeCash(true, mRewardNum);
        mCreator.ClearShowTimes();
        RewardCounter.MainCash.Fly(m_WatchAdBtn, before, mRewardNum);
        ExitView();
    }, Node);
}
