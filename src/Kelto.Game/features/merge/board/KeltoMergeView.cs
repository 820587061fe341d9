using static KeltoConstKey.KeltoAudioNames;
using static KeltoModel.KeltoWorkerDataModel;

namespace KeltoView;

/// <summary>
/// A floor's merge board. Two items of a level make one of the next, and the item in the active slot multiplies what the
/// floor makes. Slot 1 is the active slot, 2 to 10 are the cells.
/// </summary>
[View(KeltoViewPrefabName.KELTO_MERGE_VIEW)]
public sealed partial class KeltoMergeView : KeltoBasePopupUIView
{
    private const int CellCount = MergeSlotCount - FirstMergeCell;

    private readonly List<KeltoMergeGridItem> mGrids = [];
    private int mIndex;
    private int[] mLevels = [];
    private int mBuyLevel;

    // Kept, so that a board that outlives its market does not stamp the next one.
    private KeltoWorkerDataModel? mFloors;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    private static KeltoGuideEventController Tutorial => KeltoGuideEventController.Instance;

    private static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;

    public void Init(int productIndex)
    {
        var floors = mFloors = PlayerState.Market.WorkerDataModle;
        mIndex = productIndex;
        mLevels = floors.MergeLevelList[mIndex];
        mBuyLevel = MergeItems.DropLevel(mLevels[MergeRecordSlot]);
        m_TxtTitle.Text = Kit.Localize("Merge_Title", KeltoGoodsManager.GetGoodsName(mIndex));
        m_ImgAddBg.Sprite = KeltoGoodsManager.GetGoodsBoxItemSprite(mIndex);
        m_ImgAddGoods.Sprite = KeltoGoodsManager.GetGoodsImgSprite(mIndex);
        mGoodsBox = KeltoGoodsManager.GetGoodsBoxGo(mIndex, m_BoxIconHolder).Get<KeltoGoodsBoxItem>();

        mGrids.AddRange([m_ActiveGrid, .. m_GridContainer.AllInTree<KeltoMergeGridItem>()]);
        var last = mGrids[^1].Node;
        mDropOffset = Node.WorldRect.Top - last.WorldPosition.Y + last.Size.Y * Node.WorldScale.Y;
        for (var slot = MergeActiveSlot; slot < MergeSlotCount; slot++)
            GridAt(slot).Init(mIndex, mLevels[slot], showBg: true, this, slot, MergeItems.MaxLevel(mIndex));

        InitGuide();
        OnMergeActiveLevelChanged(mIndex, floors.MergeDataList[mIndex]);
        InitWorkers(floors.WorkerDataList[mIndex]);
        if (Tutorial.IsComplete(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE))
        {
            KeltoOfflineTimeController.Instance.OnMergeTimeChange += OnMergeTimeChange;
            var away = TimeUtils.GetCurrentUTSeconds() - floors.MergeOfflineStartTimeList[mIndex];
            RefreshOffline(Math.Max(away, 0), floors.MergeSpeedTimeList[mIndex]);
        }

        RefreshAddBtnStatus();
        m_BtnAdd.Clicked += OnAddClicked;
        m_BtnShop.Clicked += OpenShop;
        m_BtnSpeedUp.Clicked += OnSpeedUpClicked;
    }

    /// <summary>Every cell holds an item; the active slot does not count.</summary>
    public bool IsFull() => !User.TryGetBuyMergeItemPos(mIndex, out _);

    internal KeltoMergeGridItem GridAt(int slot) => mGrids[slot - MergeActiveSlot];

    protected override void OnCreated()
    {
        SetUIName(KeltoViewPrefabName.KELTO_MERGE_VIEW);
        HQSound.PlaySound(KELTO_AUDIONAME_POPUP_OPEN);
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
        {
            var cutOut = new Vector2(0, SafeAreaUtil.TopSafeAreaHeight);
            m_TopContent.Size += cutOut;
            m_MainContent.OffsetMax -= cutOut;
        }

        mSpawnInterval = Buffs.GetMergeGetTime();
        mMaskHeight = m_FillMask.Size.Y;
        m_ImgTrashcan.Alpha = IdleTrashcanAlpha;
        Listen(() => User.OnMergeItemLevelChanged += OnMergeItemLevelChanged,
            () => User.OnMergeItemLevelChanged -= OnMergeItemLevelChanged);
        Listen(() => User.OnMergeActiveLevelChanged += OnMergeActiveLevelChanged,
            () => User.OnMergeActiveLevelChanged -= OnMergeActiveLevelChanged);
        Listen(() => Tutorial.OnDismissUnforceGuide += OnDismissUnforceGuide,
            () => Tutorial.OnDismissUnforceGuide -= OnDismissUnforceGuide);
    }

    protected override void OnDestroyed()
    {
        KeltoOfflineTimeController.Instance.OnMergeTimeChange -= OnMergeTimeChange;
        KeltoMainGuideView.Existing?.OnGuideStepOverAction -= OnGuideStepOverAction;

        RecordClock();
    }

    // Any save while the board is open records it as closed at that moment, so that a game that quits or dies with the
    // board open does not make up again for the boxes it has already dropped.
    protected override void OnLateUpdate() => RecordClock();

    // The seconds already counted towards the next box carry over to the next opening.
    private void RecordClock()
    {
        mFloors?.MergeOfflineStartTimeList[mIndex] = TimeUtils.GetCurrentUTSeconds() - (long)mRemainTime;
        mFloors?.MergeSpeedTimeList[mIndex] = SpeedState;
    }

    protected override void CloseAction() => HQSound.PlaySound(KELTO_AUDIONAME_POPUP_CLOSE);

    private void OpenShop()
    {
        MergeItems.Log("click", "shop");
        HQSound.PlaySound(KELTO_AUDIONAME_BUTTON);
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_MERGE_STORE_VIEW)?.Get<KeltoMergeStoreView>().Init(mIndex);
    }

    private void SetSlot(int slot, int level) => User.ChangeMergeItemLevel(mIndex, slot, level, canSetLevel: true);

    private void OnMergeItemLevelChanged(int floor, int slot, int level, bool canSetLevel)
    {
        if (floor != mIndex || mFloors == null)
            return;
        if (slot == MergeRecordSlot)
        {
            mBuyLevel = MergeItems.DropLevel(level);
            return;
        }

        if (canSetLevel)
            GridAt(slot).SetLevel(level);
        PauseDropsWhileFull();
    }

    private void OnMergeActiveLevelChanged(int floor, KeltoMergeData? row)
    {
        if (floor == mIndex)
            m_TxtProfit.Text = $"+ {MergeItems.ProfitPercent(row)}%";
    }
}
