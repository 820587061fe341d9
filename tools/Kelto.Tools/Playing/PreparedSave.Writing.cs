/*
 * Turns the description into a real save by driving the game's own controllers and tables in a
 * second runtime. Write enters that runtime and calls Build, which loads the tables, builds the
 * owned markets one after another, enters the current one again and applies the queued edits. The
 * helpers change whichever market was entered last, so Enter has to come before them.
 */
namespace Kelto.Tools;

public partial record PreparedSave
{
    private const int FloorsPerBarrier = 5;

    /// <summary>
    /// Holds field names, not values, so Build and WithTutorialSteps mean the same step only while
    /// a constant's name equals its value.
    /// </summary>
    internal static readonly string[] TutorialSteps =
    [
        .. typeof(KeltoGuideItemKey).GetFields().Concat(typeof(KeltoGuideOnceItemKey).GetFields()).Select(key => key.Name),
    ];

    /// <summary>
    /// Writes the save into the current run's data folder, before the game has opened it, and then moves the run's date on
    /// by <paramref name="away"/>. The game's own models do the writing, in a run of their own.
    /// </summary>
    public void Write(TimeSpan away = default)
    {
        // The second runtime shares these options, and so the clock, which is moved on only after
        // it is killed: the login time in the save is from before the absence.
        var options = Runtime.Current.Options;
        var workshop = new Runtime(options);
        using (workshop.Enter())
        {
            Build(away);
            Player.Offline();
            workshop.Kill();
        }

        ((VirtualClock)options.Clock).UtcNow += away;
    }

    /// <summary>
    /// Null leaves that station as it is. Levels count from 1, so level 1 is row 0.
    /// </summary>
    private static void SetLevels(int? elevator, int? shop)
    {
        if (elevator is not null)
            PlayerState.Market.ElevatorDataModel.ElevatorData = PlayerState.Tables.ElevatorDataList[elevator.Value - 1];
        if (shop is not null)
            PlayerState.Market.CustomerDataModel.CustomerData = PlayerState.Tables.CustomerDataList[shop.Value - 1];
    }

    /// <summary>
    /// The floor must already be in the list. Layer 3 at level 10 takes row [2][9].
    /// </summary>
    private static void SetFloorLevel(int layer, int level) =>
        PlayerState.Market.WorkerDataModle.WorkerDataList[layer - 1] = PlayerState.Tables.WorkerDataList[layer - 1][level - 1];

    private static KeltoManagerData Hire(ManagerType type)
    {
        var index = Player.DrawManager(type, KeltoGameDataCalculater.CalculateManagerCost(type));
        return PlayerState.Market.ManagerDataModel.GetHired(type)[index];
    }

    /// <summary>
    /// Hire leaves the manager among those waiting, so he is removed there before he gets the
    /// station, or he would be in both places.
    /// </summary>
    private static void Assign(ManagerType type, int layer)
    {
        var managers = PlayerState.Market.ManagerDataModel;
        var manager = Hire(type);
        managers.GetHired(type).Remove(manager);
        managers.SetAssigned(type, layer, manager);
    }

    private static void Enter(int market)
    {
        Player.ChangeMarketIndex(market);
        Player.ReinitUserData();
        PlayerState.Tables.ReInit();
        PlayerState.Tables.InitManagerData();
    }

    private void Build(TimeSpan away)
    {
        PlayerState.Tables.LoadData();
        Player.Init();
        Account.LastLogInTime = TimeUtils.GetCurrentUTSeconds();
        // Midnight after the return, so that no reward is due then: away three days from the 1st,
        // it falls at 00:00 on the 5th.
        Account.DailyRewardModel.NextDailyRewardLocalTime =
            TimeUtils.ConvertDateTimeToUTC((Time.LocalNow + away).Date.AddDays(1));
        foreach (var step in TutorialSteps)
            Account.GuideOnceDataModel.SetGuidState(step, GuideState.Complete);

        for (var market = 1; market <= OwnedMarkets; market++)
        {
            Enter(market);
            BuildStations();
            SettleIdleCash();
        }

        // The loop ends in the last owned market, which need not be the current one.
        Enter(CurrentMarket);
        foreach (var edit in Edits)
            edit();
        // Comes after the edits so that balances set by WithCash are scaled too; idle cash is
        // settled again because edits can change levels and managers.
        HugeAmounts.ScaleBalances(Account);
        SettleIdleCash();
    }

    private void BuildStations()
    {
        var floors = PlayerState.Market.WorkerDataModle;
        // Whole division: 4 floors add nothing, 5 add one and 12 add two.
        floors.UnlockBarrierCount += Floors / FloorsPerBarrier;
        SetLevels(Level, Level);
        for (var layer = 1; layer <= Floors; layer++)
        {
            floors.AddFloor();
            SetFloorLevel(layer, Level);
            if (IsManaged)
                Assign(ManagerType.Worker, layer);
        }

        if (!IsManaged)
            return;
        Assign(ManagerType.Elevator, 1);
        Assign(ManagerType.Customer, 1);
    }

    private void SettleIdleCash()
    {
        // Must come first, since a given rate overwrites its result; with no rate the result
        // stands.
        Player.ChangeIdleCash();
        if (IdleCash is { } rate)
            Account.GetCurrentBaseData().IdleCash = rate * HugeAmounts.Scale;
    }
}
