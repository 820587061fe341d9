/*
 * Keeps one speed boost switched on while its countdown ring runs. Init stores the type, starts
 * the ring and sets the matching flag on the user data. The end of the ring only destroys the
 * node; the clean-up hangs on OnDestroyed, so it is the same when the item goes early.
 */
namespace KeltoView;

/// <summary>A running speed boost. The boost lasts as long as this item, so it also ends when the market is left.</summary>
public sealed class KeltoAdsBoostItem : Component
{
    private CountDownRing m_CountDownImg = null!;
    private Image m_IconImg = null!;
    private RewardAdsType mCurrentType;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void Init(RewardAdsType type, int time)
    {
        // Stored before SwitchEffect, which picks the flag by it; OnFinish needs the same type to
        // clear that flag again.
        mCurrentType = type;
        m_IconImg.Sprite = SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_RewardAdsView, $"kt_rewardads_{type}");
        m_CountDownImg.RunOut(time).OnComplete(Node.Destroy);
        SwitchEffect(true);
    }

    protected override Node Build() =>
        new CountDownRing(thickness: 12).Sized(132).As(out m_CountDownImg).Holding(new Image().Sized(104).As(out m_IconImg)).Node;

    protected override void OnDestroyed() => OnFinish();

    private void OnFinish()
    {
        SwitchEffect(false);
        User.FinishAdsBoostEffect(mCurrentType);
        // The offer was left open when the boost was taken, and ends here.
        VideoOffer.SpeedBoost.End();
    }

    private void SwitchEffect(bool isOn)
    {
        if (mCurrentType == RewardAdsType.FAST_CUSTOMER)
            User.IsBoostCustomerOn = isOn;
        else if (mCurrentType == RewardAdsType.FAST_ELEVATOR)
            User.IsBoostElevatorOn = isOn;
        else if (mCurrentType == RewardAdsType.FAST_WORKER)
            User.IsBoostWorkerOn = isOn;
    }
}
