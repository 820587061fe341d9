/*
 * Keeps two one-shot timers, each of which launches an airship when it runs out. Once the remote
 * config is read, CheckToStartAirship arms a timer if the market has enough floors. A due timer
 * either creates the airship, handing it the callback that arms the same timer again, or re-arms
 * at once if it cannot. Both kinds share mAirshipObj, so one main airship flies at a time, with a
 * twin on the merge board if that is open.
 */
using NimbaClient;
using static KeltoGameData.PlayerState;

namespace KeltoView;

/// <summary>Sends airships over the market on two timers: one plain, one that only counts while cash is short.</summary>
public sealed class KeltoAirshipAdCreator : MonoSingleton<KeltoAirshipAdCreator>
{
    private const int OpeningsPerRound = 3;

    private KeltoAirshipAdDisplayConfig? mConfig;
    private KeltoAirshipEntrance? mAirshipObj;
    /// <summary>
    /// These are not reset to null, so CheckToStartAirship can be called again without restarting a
    /// timer. Later rounds go through StartCountDown.
    /// </summary>
    private Routine? mSceneOneCor, mSceneTwoCor;
    private int mCurLoopTimes;

    public enum TypeOfAirship
    {
        SceneOne,
        SceneTwo,
    }

    /// <summary>The seconds that a whole crossing takes.</summary>
    public int MoveXTime => mConfig?.move_x_time ?? 0;

    public static Node? TryGetMergeView() => KeltoMergeExternalAdsController.OfOpenBoard?._AirShipTra;

    /// <summary>Starts each timer once the first market has the floors for it.</summary>
    public void CheckToStartAirship()
    {
        var floors = KeltoUserDataController.Instance.GetWorkerLayerCount(1);
        // Without a config the comparison with null is false, so no timer starts and the start
        // methods can rely on the scene being there.
        if (mSceneOneCor == null && floors >= mConfig?.scene_one?.level)
            StartAirshipOneCor();
        if (mSceneTwoCor == null && floors >= mConfig?.scene_two?.level)
            StartAirshipTwoCor();
    }

    public void ShowAirshipOnShowMerge()
    {
        // Covers a board opened in mid-flight; a board that is already open gets its twin from
        // CreateAirship.
        if (mAirshipObj.IsAlive()
            && KeltoGuideEventController.Instance.IsComplete(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE))
        {
            CreateMergeAirship(mAirshipObj);
        }
    }

    /// <summary>
    /// Counts 0, 1, 2, 3 and then 1 again; 0 occurs only before the first opening or after a clear.
    /// </summary>
    public void AddShowTimes() => mCurLoopTimes = mCurLoopTimes % OpeningsPerRound + 1;

    public void ClearShowTimes() => mCurLoopTimes = 0;

    /// <summary>Some seconds of the area's best idle income: many at a round's first and third opening, else fewer.</summary>
    public double GetReward()
    {
        // The current market is appended, so Max has a value even if no stored market matches the
        // area.
        var income = Account.BaseDataList.Values.Where(market => market.AreaIndex == Account.AreaIndex)
            .Select(market => market.IdleCash).Append(Market.CashData.IdleCash).Max();
        return income * (mCurLoopTimes is 1 or 3
            ? Dice.Range(mConfig!.high_reward_min, mConfig.high_reward_max)
            : Dice.Range(mConfig!.low_reward_min, mConfig.low_reward_max));
    }

    internal static void Report(string action, double reward = 0)
    {
        EventLogger.Instance.LogEvent(EventLoggerId.AD_AIRSHIP, "action", action);
        KeltoVexBehaviorTrackHelper.Instance.TrackVexAirship(action, reward);
    }

    protected override void OnStarted()
    {
        InitRemoteData();
        CheckToStartAirship();
    }

    private static bool IsShortOfCash()
    {
        var (cash, difficulty) = (Account.GetCurrentCash(), KeltoGameDataCalculater.GetDifficulty());
        var (shop, elevator) = (Market.CustomerDataModel.CustomerData, Market.ElevatorDataModel.ElevatorData);
        // Being unable to pay for any one of the three upgrades is enough. The level checks leave
        // out a shop or elevator that is at the end of its table.
        return (shop.CustomerLevel < Tables.CustomerDataList.Count && cash < shop.GetUpgradeCost(null) * difficulty)
            || (elevator.ElevatorLevel < Tables.ElevatorDataList.Count && cash < elevator.UpgradeCost * difficulty)
            || cash < TopFloorPrice();
    }

    private static double? TopFloorPrice()
    {
        var floors = Market.WorkerDataModle.WorkerDataList;
        if (floors is not [.., var top])
            return null;

        // Rows count from 0, so for a floor at level 5 index 5 is the row of level 6. Past the
        // last row the price is null, as it is without floors, and comparing cash with null is
        // false: no shortage.
        return Tables.WorkerDataList[floors.Count - 1].ElementAtOrDefault(top.WorkerLevel)?.UpgradeCost
            * KeltoGameDataCalculater.GetScaledDifficulty(floors.Count, top.WorkerLevel + 1);
    }

    // Even a wait of no time lasts a frame, so a timer that keeps re-arming cannot hang the game.
    private static IEnumerator<Wait> Timer(KeltoAirshipSceneConfig scene, Action onDue)
    {
        yield return Wait.Seconds(Math.Max(scene.time, 0));
        onDue();
    }

    /// <summary>
    /// Does nothing unless the board is open. The twin is given the main airship's countdown
    /// instead of a timer callback of its own.
    /// </summary>
    private static void CreateMergeAirship(KeltoAirshipEntrance mainAirship) =>
        TryGetMergeView()?.Instantiate(new KeltoAirshipEntrance()).Init(mainAirship.DoAirshipCountDown, mainAirship);

    private void InitRemoteData() => mConfig = NimbaConfigCache.Instance.RemoteConfig?.ads_display_config?.airship;

    private void StartAirshipOneCor()
    {
        // Stopping the previous routine keeps at most one wait pending per kind.
        mSceneOneCor?.Stop();
        mSceneOneCor = StartRoutine(Timer(mConfig!.scene_one!, () => CreateAirship(TypeOfAirship.SceneOne)));
    }

    private void StartAirshipTwoCor()
    {
        mSceneTwoCor?.Stop();
        mSceneTwoCor = StartRoutine(Timer(mConfig!.scene_two!, () =>
        {
            // Cash is checked only when the wait is over. If there is enough, the whole wait
            // starts again.
            if (IsShortOfCash())
                CreateAirship(TypeOfAirship.SceneTwo);
            else
                StartAirshipTwoCor();
        }));
    }

    private void StartCountDown(TypeOfAirship type)
    {
        if (type == TypeOfAirship.SceneTwo)
            StartAirshipTwoCor();
        else
            StartAirshipOneCor();
    }

    private void CreateAirship(TypeOfAirship type)
    {
        // An airship in flight, a market without idle income or an open airship screen puts the
        // launch off by another full wait.
        if (mAirshipObj.IsAlive()
            || Market.CashData.IdleCash <= 0
            || KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_AIRSHIP_ADS_VIEW) != null)
        {
            StartCountDown(type);
            return;
        }

        Report("show");
        mAirshipObj = Node.Instantiate(new KeltoAirshipEntrance());
        // This kind's timer rests until the airship calls back. The other keeps running, and
        // re-arms itself if it comes due while this airship is alive.
        mAirshipObj.Init(() => StartCountDown(type), mainAirship: null);
        CreateMergeAirship(mAirshipObj);
    }
}
