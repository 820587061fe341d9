/*
 * Measures the current quest whenever something happens that may advance it. Events come in by two
 * routes: checkouts, manager skills, used props and watched ads leave no other trace here and are
 * added up by Count, while upgrades, unlocks and managers are read from the market's data. Both
 * end in RefreshCurrentTask, which stores the result of Measure and raises the update that the
 * quest widget listens to. The widget, not this class, completes a quest and moves the index on.
 */
namespace KeltoController;

/// <summary>Keeps the progress of the current market's quest up to date.</summary>
public sealed class KeltoRewardTaskController : Singleton<KeltoRewardTaskController>
{
    private const int FloorsPerBarrier = 5;
    /// <summary>
    /// Any UnlockWaitTime above this counts as a barrier that was bought, so -1 and 0 pass as well
    /// as a time still to run.
    /// </summary>
    private const int BarrierNotStarted = -2;

    /// <summary>Null once the market has been through the whole chain.</summary>
    public static KeltoRewardTaskData? CurrentTask =>
        PlayerState.Tables.RewardTaskDataList.ElementAtOrDefault(Progress.CurrentTaskIndex);

    /// <summary>
    /// Looked up on each use and not stored, so that it follows PlayerState.Market.
    /// </summary>
    private static KeltoRewardTaskDataModel Progress => PlayerState.Market.RewardTaskDataModel;

    /// <summary>
    /// To be run once. The handlers are not taken off again, so a second run would make each
    /// checkout count as 2.
    /// </summary>
    public void Init()
    {
        var player = KeltoUserDataController.Instance;
        player.OnCustomerCheckout += () => Count(RewardTaskType.CustomerCheckout);
        player.OnManagerSkillUsed += () => Count(RewardTaskType.ActivateManagerSkill);
        player.OnAddNewUsingProp += () => Count(RewardTaskType.UsePropTool);
        player.OnWatchVideoAds += () => Count(RewardTaskType.WatchAds);
        player.OnWorkerUpgrade += (_, _, _) => RefreshCurrentTask(RewardTaskType.BusinessUpgrade);
        player.OnWorkerUnlocked += _ => RefreshCurrentTask(RewardTaskType.UnlockBusiness);
        player.OnElevatorUpgrade += () => RefreshCurrentTask(RewardTaskType.ElevatorUpgrade);
        player.OnCustomerUpgrade += () => RefreshCurrentTask(RewardTaskType.CustomerUpgrade);
        player.OnBarrierUnlocked += () => RefreshCurrentTask(RewardTaskType.BuyBarrier);
        player.OnWorkerBarrierUnlocked += () => RefreshCurrentTask(RewardTaskType.UnlockBarrier);
        player.OnManagerHired += type => RefreshCurrentTask(ManagerTask(type));
        // The manager quests ask for a manager at the station, so one put in from the bench counts as much as a hire.
        player.OnWorkerManagerChanged += (_, _, _) => RefreshCurrentTask(ManagerTask(ManagerType.Worker));
        player.OnElevatorManagerChanged += (_, _) => RefreshCurrentTask(ManagerTask(ManagerType.Elevator));
        player.OnCustomerManagerChanged += (_, _) => RefreshCurrentTask(ManagerTask(ManagerType.Customer));
    }

    private static RewardTaskType ManagerTask(ManagerType type) => type switch
    {
        ManagerType.Worker => RewardTaskType.HireBusinessManager,
        ManagerType.Elevator => RewardTaskType.HireElevatorManager,
        _ => RewardTaskType.HireCustomerManager,
    };

    /// <summary>
    /// A type without an entry starts from 0. This changes the counter alone; for the current quest
    /// to notice, RefreshCurrentTask has to follow, as in Count.
    /// </summary>
    public void AddData(RewardTaskType type, double value) => Progress.TasksData[type] = GetData(type) + value;

    public double GetData(RewardTaskType type) => Progress.TasksData.GetValueOrDefault(type);

    /// <summary>Measures the current quest again, if it is of that type.</summary>
    public void RefreshCurrentTask(RewardTaskType type)
    {
        // The chain being over and a quest of another type both end here, without an update event.
        if (CurrentTask is not { } task || task.TaskType != type)
            return;
        // Stored before the update is raised, because the quest widget reads CompletedNum in its
        // handler.
        Progress.CompletedNum = Measure(task);
        KeltoUserDataController.Instance.RewardTaskStateUpdate();
    }

    // The counters grow whatever the current quest is, so a quest can be done the moment it comes up.
    private void Count(RewardTaskType type)
    {
        // Added first, since the refresh reads the counter. With 120 checkouts already counted, a
        // quest for 100 is done at its first measure.
        AddData(type, 1);
        RefreshCurrentTask(type);
    }

    /// <summary>
    /// Gives the progress in the terms of the quest's target: a running total, a level, or 1 and 0
    /// for a yes-or-no quest. Layers count from 1 and the floors' data from 0, so layer 3 reads
    /// entry 2; a floor that does not exist yet has level 0. A type without a case of its own keeps
    /// the progress it had.
    /// </summary>
    private double Measure(KeltoRewardTaskData task)
    {
        var (market, managers) = (PlayerState.Market, PlayerState.Market.ManagerDataModel);
        var floors = market.WorkerDataModle;
        // The limit is layer 1 with a count of 1, layer 6 with 2 and layer 11 with 3. A quest for
        // layer 6 is therefore past its barrier at a count of 2, and one for layer 7 needs 3.
        var isPastBarrier = (floors.UnlockBarrierCount - 1) * FloorsPerBarrier + 1 >= task.Layer;
        return task.TaskType switch
        {
            RewardTaskType.CustomerCheckout or RewardTaskType.ActivateManagerSkill or RewardTaskType.UsePropTool
                or RewardTaskType.WatchAds => GetData(task.TaskType),
            RewardTaskType.BusinessUpgrade => floors.WorkerDataList.ElementAtOrDefault(task.Layer - 1)?.WorkerLevel ?? 0,
            RewardTaskType.ElevatorUpgrade => market.ElevatorDataModel.ElevatorData.ElevatorLevel,
            RewardTaskType.CustomerUpgrade => market.CustomerDataModel.CustomerData.CustomerLevel,
            RewardTaskType.HireBusinessManager =>
                Done(managers.AssignWorkerManagerDataList.GetValueOrDefault(task.Layer - 1) != null),
            RewardTaskType.HireElevatorManager => Done(managers.AssignElevatorManagerData != null),
            RewardTaskType.HireCustomerManager => Done(managers.AssignCustomerManagerData != null),
            RewardTaskType.UnlockBusiness => Done(floors.WorkerDataList.Count >= task.Layer),
            RewardTaskType.BuyBarrier => Done(isPastBarrier || floors.UnlockWaitTime > BarrierNotStarted),
            RewardTaskType.UnlockBarrier => Done(isPastBarrier),
            _ => Progress.CompletedNum,
        };

        // Turns a yes or no into a number, so that such a quest passes through the same comparison
        // as the others and is done when its target is 1.
        static int Done(bool isDone) => isDone ? 1 : 0;
    }
}
