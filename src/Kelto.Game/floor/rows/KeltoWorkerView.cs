/*
 * Ties one market floor to the player's data: its goods, level, manager, merge bonus and the cover
 * it has until bought. CurFloorIndex must be set before InitWorker, which fills the nodes made by
 * Build, places the figures, applies the manager and only then subscribes to changes. From then on
 * events drive the floor, and each handler first checks that the change concerns it. Indexes into
 * the data lists count from 0, while Layer, used by the buttons and by the level and manager
 * events, counts from 1.
 */
namespace KeltoView;

/// <summary>One floor of the market. A floor that is not bought yet is built all the same, and lies under its cover.</summary>
public sealed partial class KeltoWorkerView : StationView
{
    public const int MergeLevel = 150;

    public int CurFloorIndex;

    /// <summary>Raised when the cover of this newly bought floor has slid away.</summary>
    public Action? OnUnlockNewFloor;

    private int Layer => CurFloorIndex + 1;

    /// <summary>
    /// The list has entries for bought floors only, in order: with 3 entries floors 0 to 2 are
    /// bought, and reading it at index 3 would throw.
    /// </summary>
    private bool IsBought => CurFloorIndex < Floors.WorkerDataList.Count;

    /// <summary>
    /// Null while the floor has no manager. The list is read for unbought floors too, so it needs
    /// an entry for every floor that is built.
    /// </summary>
    private KeltoManagerData? Manager => PlayerState.Market.ManagerDataModel.AssignWorkerManagerDataList[CurFloorIndex];

    private static KeltoWorkerDataModel Floors => PlayerState.Market.WorkerDataModle;

    /// <summary>
    /// Meant to run once per view, since a second call would add the click handlers again and they
    /// would run twice per tap.
    /// </summary>
    public void InitWorker(KeltoWorkerData workerData, bool isUnlock)
    {
        m_WorkingUpgradeButton.CurrentLayer = m_WorkingManagerButton.CurrentLayer = m_ManagerSkillButton.WorkerLayer = Layer;
        m_WorkingUpgradeButton.Node.IsActive = true;
        m_ManagerSkillButton.InitView();
        ShowMerge(workerData.WorkerLevel >= MergeLevel);
        InitMergeGuide();
        m_BtnMerge.Clicked += OpenMergeView;
        m_FloorText.Text = $"{Layer}";
        m_WorkerBarrierView.CurBarrierIndex = CurFloorIndex / KeltoGameBottomView.FloorsPerBarrier;

        SetCurrentInfo(isUnlock);
        Staff(workerData);
        DisplayLockOrUnlockUi(isUnlock);
        _GoodsStoragePlace.ShowWorkerStorageData(CurFloorIndex);
        // No event announces the manager the floor already has, so the handler is called by hand.
        // It needs the figures from Staff, and it ignores the two last arguments.
        OnWorkerManagerChanged(Layer, -1, -1);

        m_WorkingBtn.Clicked += WorkingBtnListener;
        Listen(() => User.OnMergeActiveLevelChanged += OnMergeActiveLevelChanged,
            () => User.OnMergeActiveLevelChanged -= OnMergeActiveLevelChanged);
        Listen(() => User.OnWorkerUpgrade += OnLevelUp, () => User.OnWorkerUpgrade -= OnLevelUp);
        Listen(() => User.OnWorkerManagerChanged += OnWorkerManagerChanged,
            () => User.OnWorkerManagerChanged -= OnWorkerManagerChanged);
        KeltoBuffDataController.Instance.OnSkillChanged += OnSkillChanged;
    }

    protected override void OnCreated() =>
        Listen(() => User.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow,
            () => User.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow);

    protected override void OnDestroyed()
    {
        // This subscription was made without Listen, so it is taken back here; the controller
        // would otherwise keep calling a destroyed floor.
        KeltoBuffDataController.Instance.OnSkillChanged -= OnSkillChanged;
        SkillWatch.Stop();
    }

    private void SetCurrentInfo(bool isUnlock)
    {
        m_TxtName.Text = KeltoGoodsManager.GetGoodsName(CurFloorIndex);
        m_ImgGoods.Sprite = KeltoGoodsManager.GetGoodsImgSprite(CurFloorIndex);
        m_BackgroundImg.Sprite = MarketArt.FloorRoom(CurFloorIndex);
        // An unbought floor starts with an empty rack, and its index is not looked up in the
        // bought floors' lists.
        m_Warehouse.Init(CurFloorIndex, isUnlock ? Floors.WarehouseLayerList[CurFloorIndex] : 0, _GoodsStoragePlace);
        if (isUnlock)
            OnMergeActiveLevelChanged(CurFloorIndex, Floors.MergeDataList[CurFloorIndex]);
    }

    private void DisplayLockOrUnlockUi(bool isUnlock)
    {
        _WorkerLockView.CurFloorIndex = CurFloorIndex;
        if (isUnlock)
        {
            InitMainGuide(delay: true);
            _WorkerLockView.Node.IsActive = false;
            return;
        }

        var bought = Floors.WorkerDataList.Count;
        // Only the next floor in order can be offered: with 3 bought, that is index 3 and not 4.
        // The very first floor does not wait for AreFloorsReleased.
        _WorkerLockView.SetUnlockUi(bought == CurFloorIndex && (bought == 0 || KeltoGameBottomView.AreFloorsReleased));
        _WorkerLockView.OnUnlockSuccess = () =>
        {
            OnUnlockNewFloor?.Invoke();
            _WorkerLockView.Node.IsActive = false;
            InitMainGuide(delay: false);
        };
    }

    private void OnLevelUp(int floor, int lastLv, int curLv)
    {
        if (floor != Layer)
            return;
        Refresh();
        ShowMerge(curLv >= MergeLevel);
    }

    /// <summary>Shows the merge button once the floor reaches its level; the level button's chevrons then move aside.</summary>
    private void ShowMerge(bool reached)
    {
        // The button is only ever shown here, not hidden again, and the chevrons are moved just
        // once however many levels follow.
        if (!reached || m_MergeObj.IsActive)
            return;
        m_MergeObj.IsActive = true;
        m_WorkingUpgradeButton.MoveChevronsBeside();
    }

    private void OnSkillChanged(int id, SkillType type, int lv)
    {
        // Income skills alter what the figures' data yields, so they read it anew; an unbought
        // floor has no entry to read.
        if (IsBought && type.IsIncomeType())
            mWorkersList.ForEach(figure => figure.RefreshData(Floors.WorkerDataList[CurFloorIndex]));
    }

    private void OnMergeActiveLevelChanged(int index, KeltoMergeData? mergeData)
    {
        // The index counts from 0 here, unlike in OnLevelUp. A coefficient of 1.5 gives (1.5 - 1)
        // * 100 = 50 percent, and missing merge data counts as 1, so 0 percent.
        if (index == CurFloorIndex)
            m_TxtMergeProfit.Text = $"+{NumberUnit.MinifyFormat(((mergeData?.ProfitCoefficient ?? 1) - 1) * 100)}%";
    }

    private void OpenMergeView()
    {
        EventLogger.Instance.LogEvent("main_scene", "click", "merge");
        EventLogger.Instance.LogEvent("merge_product", "enter", $"{Layer}");
        KeltoWindowManager.ShowGameMergeView(KeltoViewPrefabName.KELTO_MERGE_VIEW)?.Get<KeltoMergeView>().Init(CurFloorIndex);
    }
}
