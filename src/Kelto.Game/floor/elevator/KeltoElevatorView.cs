/*
 * Links the floors' storages, the car and the shop's storage into one transport line. The floor
 * list fills _WorkerViewList with the bought rows and then calls InitElevator, which hands their
 * storages to the car and subscribes to upgrades, manager changes and skills. From then on
 * OnUnlockNewFloor adds floors one at a time. A tap or an assigned manager starts the car through
 * DoWorking, and both paths check IsWorking first.
 */
namespace KeltoView;

/// <summary>The elevator station: the shaft with its car, started by a tap or by its manager.</summary>
/// <param name="m_GoodsStoragePlace">The shop's storage, where the car unloads.</param>
public sealed partial class KeltoElevatorView(KeltoGoodsStoragePlace m_GoodsStoragePlace) : StationView
{
    /// <summary>The rows of the bought floors, from the top.</summary>
    public readonly List<KeltoWorkerView> _WorkerViewList = [];

    /// <summary>
    /// Created on first use, since an initializer could not refer to the instance method OnLevelUp.
    /// </summary>
    private SkillWatch SkillWatch => field ??= new(OnLevelUp);

    private static KeltoManagerData? Manager => PlayerState.Market.ManagerDataModel.AssignElevatorManagerData;

    public void InitElevator()
    {
        m_Elevator._PickUpPlaceList.AddRange(_WorkerViewList.Select(row => row._GoodsStoragePlace));
        m_Elevator._DropOffPlace = m_GoodsStoragePlace;
        m_GoodsStoragePlace.ShowElevatorStorageData();
        m_Elevator.Init();
        // The car gets its current figures before the manager check, which may set it moving at
        // once.
        OnLevelUp();
        // Both indices are ignored by the handler, so -1 serves here to apply the present manager.
        OnElevatorManagerChanged(-1, -1);

        m_WorkingBtn.Clicked += WorkingBtnListener;
        m_Elevator.OnFinishOnceWork += OnFirstFinishWork;
        Listen(() => User.OnElevatorUpgrade += OnLevelUp, () => User.OnElevatorUpgrade -= OnLevelUp);
        Listen(() => User.OnElevatorManagerChanged += OnElevatorManagerChanged,
            () => User.OnElevatorManagerChanged -= OnElevatorManagerChanged);
        KeltoBuffDataController.Instance.OnSkillChanged += OnSkillChanged;

        m_Elevator.Node.IsActive = false;
        Tutorial.PrepareFirstClickElevatorGuide(RevealElevator);
    }

    public void OnUnlockNewFloor(KeltoWorkerView workerView)
    {
        // The same row can be reported again, because OnFirstUplevelToTen raises the callback that
        // a purchase uses; a second entry would put its storage on the car's route twice.
        if (_WorkerViewList.Contains(workerView))
            return;
        _WorkerViewList.Add(workerView);
        m_Elevator._PickUpPlaceList.Add(workerView._GoodsStoragePlace);

        // A managed elevator stands still for as long as it has no floor to visit.
        if (workerView.CurFloorIndex == 0 && m_Elevator.IsAuto)
            m_Elevator.DoWorking();
    }

    public void WorkingBtnListener()
    {
        ReportTap("elevator");
        Tutorial.SecondClickElevatorOver();
        Tutorial.ThirdClickElevatorOver();
        if (m_Elevator.IsWorking)
            return;

        // With a manager the car may set off empty, but by hand it needs at least one floor with
        // goods, or the player only gets a hint.
        if (m_Elevator.IsAuto || _WorkerViewList.Exists(HoldsGoods))
            m_Elevator.DoWorking();
        else
            m_Guide.ShowTalkOnly(Kit.Localize("Unforce_Guide_Tip_8"));
    }

    protected override void OnCreated()
    {
        Tutorial.NeedShowElevatorGuide = ShowElevatorGuide;
        Tutorial.NeedShowWorkerGuide = ShowWorkerGuide;
    }

    protected override void OnDestroyed()
    {
        Tutorial.NeedShowElevatorGuide = Tutorial.NeedShowWorkerGuide = null;
        KeltoBuffDataController.Instance.OnSkillChanged -= OnSkillChanged;
        SkillWatch.Stop();
        StopWaitingForWorker();
    }

    private static bool HoldsGoods(KeltoWorkerView row) => row._GoodsStoragePlace.CurrentAmount > 0;

    private void OnElevatorManagerChanged(int index, int removeIndex)
    {
        SkillWatch.Follow(Manager);
        // IsAuto follows the manager before any start, and removing the manager only clears it: a
        // trip under way is not stopped here.
        m_Elevator.IsAuto = Manager != null;
        if (!m_Elevator.IsAuto)
            return;
        if (!m_Elevator.IsWorking)
            m_Elevator.DoWorking();
        m_GuideIcon?.Node.IsActive = false;
    }

    private void OnLevelUp() => m_Elevator.RefreshData(PlayerState.Market.ElevatorDataModel.ElevatorData);

    private void OnSkillChanged(int id, SkillType type, int lv)
    {
        if (type.IsIncomeType())
            OnLevelUp();
    }
}
