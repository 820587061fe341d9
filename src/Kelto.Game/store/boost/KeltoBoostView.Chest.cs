/*
 * Counts boost videos towards a chest and pays it out. CheckWatchBoostAdsTimes adds a video and
 * redraws the marks; at three the button unlocks and rattles, and GetBoxReward grants the rewards
 * and resets the count.
 */
namespace KeltoView;

public partial class KeltoBoostView
{
    private const int VideosPerChest = 3;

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
        // The flag picks the fixed first chest and is cleared right after this choice, so later
        // chests are random.
        var rewards = Progress.FirstGetWatchBoostAdsReward ? FirstChest : expeditions.GetRandomReward(TypeOfExplorLevel.Rare);
        Progress.FirstGetWatchBoostAdsReward = false;
        // The count is reset only in the callback, so the marks stay full until then.
        expeditions.GetExplorRewards(rewards, () =>
        {
            Progress.ResetCurMaketAdsTimes();
            RefreshBoxRewardUi();
        });
    }

    private void CheckWatchBoostAdsTimes()
    {
        // A full count is left alone, which keeps it from passing the exact three that unlocks the
        // button.
        if (Progress.GetCurMaketAdsTimes() >= VideosPerChest)
            return;

        Progress.AddCurMaketAdsTimes(1);
        KeltoVexBehaviorTrackHelper.Instance.TrackVexAdBoostTimes(Progress.GetCurMaketAdsTimes());
        RefreshBoxRewardUi();
    }

    private void RefreshBoxRewardUi()
    {
        var watched = Progress.GetCurMaketAdsTimes();
        // With 2 videos watched, marks 0 and 1 are lit.
        foreach (var (i, mark) in m_RewardProcessObj.Index())
            mark.IsActive = i < watched;

        m_GetRewardBtn.Interactable = watched == VideosPerChest;
        if (m_GetRewardBtn.Interactable)
            StartShaking();
    }

    private void StartShaking()
    {
        m_GOLight.IsActive = true;
        mRewardButtonAnim = Motion.Rattle(m_GetRewardBtn.Node);
    }

    private void StopShaking()
    {
        mRewardButtonAnim?.Kill();
        // Killing the rattle can leave the button tilted, so its angle is put back.
        m_GetRewardBtn.Node.Rotation = 0;
        m_GOLight.IsActive = false;
    }
}
