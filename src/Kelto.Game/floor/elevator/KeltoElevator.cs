/*
 * Runs a trip as a chain of callbacks: CurrentWorkflow calls GoToDown, which moves one floor and
 * calls Load, whose Leave step chooses between another GoToDown and GoToTop. At the top, Unload
 * hands the goods to _DropOffPlace and calls afterFinished. CurrentFloorIndex and
 * CurrentAmountCarried hold the trip's progress between these steps. Init must run before the
 * first trip, since it creates the object whose lamps are updated on the way.
 */
namespace KeltoView;

/// <summary>Collects goods floor by floor until it is full or at the last one, rides up and unloads them at the shop.</summary>
public sealed partial class KeltoElevator : KeltoBaseProducer
{
    private const string IdleAnim = "idle";
    private const string WorkAnim = "work";
    /// <summary>
    /// One less than the first floor's index, so that the first step down gives 0 and
    /// CurrentFloorIndex + 1 is the number of floors to ride back up.
    /// </summary>
    private const int AtTop = -1;
    private const float StopSeconds = 0.04f;
    private const float mWorkerViewHeight = MarketLayout.RowHeight;

    public static readonly Vector2 ELEBATOR_TOP_POSTION = new(-408, 5853);

    private static readonly float mFirstFloorPosY = ELEBATOR_TOP_POSTION.Y - mWorkerViewHeight;

    /// <summary>The storages of the bought floors, by floor index.</summary>
    public readonly List<KeltoGoodsStoragePlace> _PickUpPlaceList = [];

    public int CurrentFloorIndex = AtTop;
    public KeltoGoodsStoragePlace _DropOffPlace = null!;
    public Action? OnFinishOnceWork;

    /// <summary>How many floors, counted from the first, the car holds goods of.</summary>
    private int mFloorsLoaded;

    private float mWorkAnimRate = 1;
    private float mIdleAnimRate = 1;

    public void Init()
    {
        // Must come before UpdateLoadPoint below, which works on this object.
        mElevatorObject = KeltoCityResLoadHelper.Instance.GetTemplateObject("ElevatorObject")!
            .Instantiate(m_RTFElevatorContainer).Get<KeltoElevatorObject>();
        mSkeletonGraphic.Data = KeltoAreaResLoadHelper.GetSkeletonDataAsset("Elevator_worker（2x）_SkeletonData");
        mSkeletonGraphic.Play(IdleAnim, loop: true);
        UpdateLoadPoint(0, 0);
        CheckCurrentAmount();
    }

    public void RefreshData(KeltoElevatorData curElevatorData)
    {
        var manager = PlayerState.Market.ManagerDataModel.AssignElevatorManagerData;
        // Seconds per floor, the inverse of the speed: a rate of 2 gives 0.5 seconds.
        MoveTime = (float)(1 / curElevatorData.GetMovementSpeedRate(manager));
        LoadAmountPerSecond = curElevatorData.GetLoadingSpeed(manager);
        Capacity = curElevatorData.GetLoadMax(manager);
        mWorkAnimRate = AnimRate(manager, ManagerEffectName.ElevatorLoadingSpeed);
        mIdleAnimRate = AnimRate(manager, ManagerEffectName.ElevatorMovementSpeed);
    }

    public override void CurrentWorkflow(Action afterFinished) => GoToDown(afterFinished);

    public override void DetermineIsAuto()
    {
        OnFinishOnceWork?.Invoke();
        base.DetermineIsAuto();
    }

    /// <summary>Goes one floor down and loads there. With no floor to visit, the trip ends without its end step.</summary>
    public void GoToDown(Action afterFinished)
    {
        IsWorking = _PickUpPlaceList.Count > 0;
        if (!IsWorking)
            return;
        // Raised before the move, so the callback on arrival loads from the floor just reached.
        CurrentFloorIndex++;
        // Index 0 stops one row height below the top, and index 2 stops three.
        var stop = ELEBATOR_TOP_POSTION with { Y = mFirstFloorPosY - CurrentFloorIndex * mWorkerViewHeight };
        Move(stop, MoveTime, () => Load(_PickUpPlaceList[CurrentFloorIndex], afterFinished));
    }

    /// <summary>
    /// One move for the whole way, timed by the floors passed: from index 2 it takes 3 times
    /// MoveTime, the same pace as going down.
    /// </summary>
    public void GoToTop(Action afterFinished) => Move(ELEBATOR_TOP_POSTION, MoveTime * (CurrentFloorIndex + 1), () =>
    {
        mSkeletonGraphic.Play(WorkAnim, loop: true, mWorkAnimRate);
        AnimateLoadingOrUnloading(SecondsToHandle(CurrentAmountCarried), () => Unload(afterFinished));
    });

    public void UpdateLoadPoint(int pointIndex, int loadLevel) => mElevatorObject.UpdateLoadPoint(pointIndex, loadLevel);

    public void CheckCurrentAmount()
    {
        m_AmountObj.IsActive = CurrentAmountCarried > 0;
        m_CurrentAmountText.Text = NumberUnit.MinifyFormat(CurrentAmountCarried);
    }

    /// <summary>
    /// With the boost on, loading and unloading take no time, but the steps still run in the same
    /// order.
    /// </summary>
    private double SecondsToHandle(double amount) => User.IsBoostElevatorOn ? 0 : amount / LoadAmountPerSecond;

    private void Load(KeltoGoodsStoragePlace storage, Action afterFinished)
    {
        // The amount is settled on arrival. It joins the load and leaves the storage only in
        // Leave, when the animation is over, so both sides change by the same number.
        var amount = storage.PickUpHowMuchGoods(this);
        var loadTime = SecondsToHandle(amount);
        mSkeletonGraphic.Play(WorkAnim, loop: true, mWorkAnimRate);
        storage.StartPickUp(amount, (float)loadTime);
        AnimateLoadingOrUnloading(loadTime, Leave, onUpdate: ShowLamps, elevatorIntervalTime: StopSeconds);

        void ShowLamps()
        {
            // With nothing to load, the progress bar says nothing about the car's load, so the
            // lamps stay as they are.
            if (amount == 0)
                return;
            // Counts the part loaded so far: with 30 carried, 40 being loaded, the bar at half and
            // a capacity of 100, the load is 50, which lights half of the lamps, rounded down.
            var lit = (int)((CurrentAmountCarried + amount * m_progressTra.Scale.X) / Capacity * KeltoElevatorObject.Lamps);
            mElevatorObject.UpdateLoadPoint(lit, lit + 1, CurrentFloorIndex);
        }

        void Leave()
        {
            mSkeletonGraphic.Play(IdleAnim, loop: true, mIdleAnimRate);
            CurrentAmountCarried += amount;
            // Floors that gave nothing don't count. Goods from index 2 make it at least 3, and an
            // empty floor below leaves it there.
            if (amount > 0)
                mFloorsLoaded = Math.Max(mFloorsLoaded, CurrentFloorIndex + 1);
            CheckCurrentAmount();
            storage.ReduceStorageAmount(amount);

            // Topping up can fall short of the capacity by a rounding error, which is not worth another floor.
            var hasRoom = CurrentAmountCarried < Capacity && !DoubleComparer.AlmostEqual(CurrentAmountCarried, Capacity);
            // The floor limit keeps the index inside the list, so at the last floor the car goes
            // up even with room left.
            if (hasRoom && CurrentFloorIndex < _PickUpPlaceList.Count - 1)
                GoToDown(afterFinished);
            else
                GoToTop(afterFinished);
        }
    }

    private void Unload(Action afterFinished)
    {
        mSkeletonGraphic.Play(IdleAnim, loop: true, mIdleAnimRate);
        (_DropOffPlace.FloorsBrought, mFloorsLoaded) = (Math.Max(_DropOffPlace.FloorsBrought, mFloorsLoaded), 0);
        _DropOffPlace.AddStorageAmount(CurrentAmountCarried);
        // Saved after the goods are added, so that the saved shop storage includes this load.
        _DropOffPlace.SaveElevatorStorageData();
        CurrentAmountCarried = 0;
        CheckCurrentAmount();
        UpdateLoadPoint(0, 0);

        // Kept before the index goes back to AtTop, or the loop below would visit no floor.
        var lowestVisited = CurrentFloorIndex;
        (IsWorking, CurrentFloorIndex) = (false, AtTop);
        // The floors visited are saved only now, after the shop's storage holds their goods and
        // has been saved.
        for (var floor = 0; floor <= lowestVisited; floor++)
            _PickUpPlaceList[floor].SaveWorkerStorageData(floor, isFromElevator: true);
        // Last, so that the car is already empty, at the top and not working if the callback
        // starts another trip.
        afterFinished();
    }
}
