using KeltoRoot;
using NimbaClient;

namespace KeltoView;

/// <summary>The store: the free chest, and a row for everything in the shop configuration.</summary>
[View(Path)]
public sealed partial class KeltoStoreView : Component, ICounterHolder
{
    public const string Path = KeltoViewPrefabName.KELTO_STOREVIEW;

    private const float SkillLineHeight = 698;
    private const float SkillRowGap = 14;

    // The props used straight after buying them. Only the back button shows and forgets them.
    private static readonly RunLocal<List<TypeOfProp>> mCurrentUsedPropList = new(() => []);

    private Sequence? mVideoChestAnim;
    private CanvasGroup? mUnshown;
    private int mBuiltInFrame;

    /// <summary>Runs before the first frame, when the rows are there to scroll to.</summary>
    public Action? AfterFinishedInit { get; set; }

    public Action? AfterCloseStore { get; set; }

    public Label TxtCashNum => m_CashNumText;
    public Label TxtSuperCashNum => m_DiamondNumText;
    public Node TransCashIcon => m_cashIconImg.Node;
    public Node TransSuperCashIcon => m_TransSuperCashIcon.Node;

    (Label Text, Node Icon) ICounterHolder.CashCounter => (TxtCashNum, TransCashIcon);
    (Label Text, Node Icon) ICounterHolder.DiamondCounter => (TxtSuperCashNum, TransSuperCashIcon);

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    public static KeltoStoreView Open() => KeltoWindowManager.ShowPopupView(Path)!.Get<KeltoStoreView>();

    /// <summary>Opens the store scrolled to the row that the caller picks, once the rows are there.</summary>
    public static void OpenAt(Func<KeltoStoreView, Action> row)
    {
        var store = Open();
        store.AfterFinishedInit = row(store);
    }

    // Slimmer than elsewhere, and on the awning alone, clear of the bar above and of the list that scrolls out below: it
    // hides none of the counters, the cards, their prices or the headings.
    private const float NoteCentre = BarHeight + AwningHeight / 2, NotePadding = 8;

    /// <summary>Shows a localised tip on the store, if it is open.</summary>
    public static void ShowTip(string key)
    {
        if (KeltoWindowManager.GetView(Path) is not { } store)
            return;
        var note = KeltoMessageBoxManager.ShowLabelTips(Kit.Localize(key), store);
        note.Slim(NotePadding);
        note.Node.LocalPosition = new(0, Screen.Height / 2 - NoteCentre);
    }

    public void ExitView()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoWindowManager.CloseView(Path);
        AfterCloseStore?.Invoke();
    }

    protected override void OnCreated()
    {
        // The store has no opening tween, and is the heaviest screen to build and to draw for the first time, with all
        // its text: it is built in one frame and shows from the next, so that the two do not stall the same frame.
        mUnshown = Node.Add(new CanvasGroup { Alpha = 0 });
        mBuiltInFrame = Time.Frame;
        Listen(() => Guide.OnGuiding += OnGuiding, () => Guide.OnGuiding -= OnGuiding);
        KeepToSafeArea();
        m_BackBtn.Clicked += GoBack;
        m_VideoChestBtn.Clicked += WatchForChest;
        ShowCash();
        ShowDiamonds();
        BuildRows();
        ShowChest();
        Listen(() => Player.OnCashChanged += ShowCash, () => Player.OnCashChanged -= ShowCash);
        Listen(() => Player.OnSuperCashChanged += ShowDiamonds, () => Player.OnSuperCashChanged -= ShowDiamonds);
    }

    protected override void OnStarted() => AfterFinishedInit?.Invoke();

    protected override void OnUpdate()
    {
        if (mUnshown is null || Time.Frame == mBuiltInFrame)
            return;
        mUnshown.Alpha = 1;
        mUnshown = null;
    }

    private static void RememberUse(TypeOfProp type)
    {
        if (!mCurrentUsedPropList.Value.Contains(type))
            mCurrentUsedPropList.Value.Add(type);
    }

    private void KeepToSafeArea()
    {
        if (!SafeAreaUtil.VerticalSafeAreaIsPresent)
            return;
        m_TopContent.SizeDelta += new Vector2(0, SafeAreaUtil.TopSafeAreaHeight);
        m_MainContent.Stretched(new(0, SafeAreaUtil.TopSafeAreaHeight, 0, SafeAreaUtil.BottomSafeAreaHeight));
        Node.RebuildLayout();
    }

    private void ShowCash() => m_CashNumText.Text = NumberUnit.FloorMinifyFormat(PlayerState.Account.GetCurrentCash());

    private void ShowDiamonds() => m_DiamondNumText.Text = NumberUnit.MinifyFormat(PlayerState.Account.SuperCash);

    private void BuildRows()
    {
        var shop = KeltoPurchaseManager.Instance;
        foreach (var item in shop.ItemsOf(StoreCategoryType.Boosts))
            AddRow(m_IncomeContentTra, new KeltoStoreIncomeItem(), item).OnClickUse += RememberUse;
        foreach (var item in shop.ItemsOf(StoreCategoryType.InstantCash))
            AddRow(m_CashContentTra, new KeltoStoreCashItem(), item);

        var areas = PlayerState.Account.SkillPointModel.SkillPointCount;
        BuildSkillRows([.. shop.ItemsOf(StoreCategoryType.SkillPoint).Where(item => areas.ContainsKey(item.area_index))]);
        KeltoVexBehaviorTrackHelper.Instance.TrackOpenMarketShop(0);
    }

    private void BuildSkillRows(NimbaStoreItem[] items)
    {
        if (items.Length == 0)
            return;
        m_SkillPointTitleObj.IsActive = m_SkillPointContent.IsActive = true;
        foreach (var item in items)
            AddRow(m_SkillPointContent, new KeltoStoreSkillItem(), item);

        // The area is higher than the screen, so scrolling to it aims at its first line.
        var height = (items.Length + 1) / 2 * SkillLineHeight - SkillRowGap;
        m_SkillPointContent.Pivoted(new(0.5f, 1 - SkillLineHeight * 0.75f / height)).Sized(Screen.Width, height);
    }

    private T AddRow<T>(Node area, T row, NimbaStoreItem item) where T : StoreRow
    {
        area.Instantiate(row).Init(item);
        row.MoveToDiamond = MoveToDiamond;
        return row;
    }

    private void ShowChest()
    {
        var chest = m_VideoChestBtn.Node;
        var isDue = chest.Parent!.IsActive = KeltoStoreChestManager.Instance.CanShowChest();
        mVideoChestAnim?.Kill();
        chest.Rotation = 0;
        if (isDue)
            mVideoChestAnim = Motion.Rattle(chest);
    }

    private void WatchForChest() => KeltoAdsShowController.Instance.ShowVideo("store_chest", (rewarded, _) =>
    {
        if (!rewarded)
            return;
        KeltoStoreChestManager.Instance.GetChestReward();
        ShowChest();
    }, Node);

    // The store has no closing tween: with one it would still count as an open popup here, and the props would never fly.
    private void GoBack()
    {
        ExitView();
        var used = mCurrentUsedPropList.Value;
        if (used.Count == 0)
            return;
        if (KeltoWindowManager.HasPopupView())
            KeltoGameTopView.Existing?.ShowProp();
        else
            KeltoPropUsedAnimView.Play(used);
        used.Clear();
    }
}
