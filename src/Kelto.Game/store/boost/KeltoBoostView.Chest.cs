namespace KeltoView;

partial class KeltoBoostView
{
    private const int VideosPerChest = 3;

    private static readonly float[] ChestTilts = [-10, 10, 0, -10, 10, 0];

    private Sequence? mRewardButtonAnim;

    private static KeltoBuffCommonDataModle Progress => Buffs.GetBuffCommonData();

    private static List<KeltoExplorRewardModel> FirstChest =>
    [
        new() { RewardType = TypeOfExplorReward.Boost, BoostFactor = 50, RewardTime = 300 },
        new() { RewardType = TypeOfExplorReward.Diamonds, DiamondsCount = 50 },
    ];

    public void GetBoxReward()
    {
        StopShaking();
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        var expeditions = KeltoExplorManager.Instance;
        var rewards = Progress.FirstGetWatchBoostAdsReward ? FirstChest : expeditions.GetRandomReward(TypeOfExplorLevel.Rare);
        Progress.FirstGetWatchBoostAdsReward = false;
        expeditions.GetExplorRewards(rewards, () =>
        {
            Progress.ResetCurMaketAdsTimes();
            RefreshBoxRewardUi();
        });
    }

    private void CheckWatchBoostAdsTimes()
    {
        if (Progress.GetCurMaketAdsTimes() >= VideosPerChest)
            return;

        Progress.AddCurMaketAdsTimes(1);
        KeltoVexBehaviorTrackHelper.Instance.TrackVexAdBoostTimes(Progress.GetCurMaketAdsTimes());
        RefreshBoxRewardUi();
    }

    private void RefreshBoxRewardUi()
    {
        var watched = Progress.GetCurMaketAdsTimes();
        foreach (var (i, mark) in m_RewardProcessObj.Index())
            mark.IsActive = i < watched;

        m_GetRewardBtn.Interactable = watched == VideosPerChest;
        if (m_GetRewardBtn.Interactable)
            StartShaking();
    }

    private void StartShaking()
    {
        m_GOLight.IsActive = true;
        mRewardButtonAnim = Tween.Sequence(this);
        foreach (var tilt in ChestTilts)
            mRewardButtonAnim.Append(m_GetRewardBtn.Node.RotateTo(tilt, 0.1));
        mRewardButtonAnim.AppendInterval(0.5).Looped();
    }

    private void StopShaking()
    {
        mRewardButtonAnim?.Kill();
        m_GetRewardBtn.Node.Rotation = 0;
        m_GOLight.IsActive = false;
    }
}
