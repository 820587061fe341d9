/*
 * Shows running and owned props, and keeps the running ones in step with the player's data while
 * the view is open. OnCreated fills both grids and then subscribes: a newly used prop leads to
 * ShowPropsInUse, one that has run out to OnUseOutProp, and the end of a boost to ShowMultiplier.
 * Owned cells look after their own counts and report a use to RememberUse, which collects the
 * types to be animated. CloseAction plays and clears that collection; OnDestroyed deals with what
 * is left in it.
 */
namespace KeltoView;

/// <summary>The props in use and the props in stock, under the income multiplier that is in force.</summary>
[View(Path)]
public sealed partial class KeltoPropsView : KeltoBasePopupUIView
{
    public const string Path = KeltoViewPrefabName.KELTO_PROPSVIEW;

    /// <summary>
    /// One cell for each running type. The keys decide which cells are still to be built, so a cell
    /// that is destroyed has to leave the dictionary too.
    /// </summary>
    private readonly Dictionary<TypeOfProp, KeltoUsingPropItem> mAllUsingPropsDic = [];
    private readonly List<TypeOfProp> mCurrentUsedPropList = [];
    private KeltoUsingPropItem? m_EmptyItemObj;
    /// <summary>
    /// Kept from OnCreated, so that OnDestroyed unsubscribes from the same object even if the
    /// current base data has changed in between.
    /// </summary>
    private KeltoBaseData? mKeltoBaseData;

    public Action? AfterClosePropView { get; set; }

    internal IEnumerable<KeltoNoUsedPropItem> OwnedCells => m_PropContentTra.AllInTree<KeltoNoUsedPropItem>();

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;
    private static KeltoUserPropModel Props => PlayerState.Account.UserPropModel;

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        Report("show");
        ShowPropsInUse();
        BuildOwnedCells();
        // Comes after both grids are filled, because the height of the list depends on their rows.
        FitList();
        m_BoostViewBtn.Clicked += OpenOverview;
        m_GoShopBtn.Clicked += GoToShop;
        SetUIName(Path);

        mKeltoBaseData = PlayerState.Account.GetCurrentBaseData();
        mKeltoBaseData.OnBoostCoroutineAction += OnBoostTick;
        Listen(() => Player.OnUseOutProp += OnUseOutProp, () => Player.OnUseOutProp -= OnUseOutProp);
        Listen(() => Player.OnAddNewUsingProp += ShowPropsInUse, () => Player.OnAddNewUsingProp -= ShowPropsInUse);
        ContinueTutorial();
    }

    protected override void OnDestroyed()
    {
        mKeltoBaseData?.OnBoostCoroutineAction -= OnBoostTick;

        // Another tab closes this screen without its close action, so these props have not flown to the banner.
        if (mCurrentUsedPropList.Count > 0)
            KeltoGameTopView.Existing?.ShowProp();
    }

    protected override void CloseAction()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        AfterClosePropView?.Invoke();
        if (mCurrentUsedPropList.Count > 0)
            KeltoPropUsedAnimView.Play(mCurrentUsedPropList);
        // Cleared so that OnDestroyed finds nothing left and does not show the same props again on
        // the banner.
        mCurrentUsedPropList.Clear();
    }

    private static void Report(string action) => EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_BOOSTS, "action", action);

    private static void OpenOverview()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        Report("total");
        KeltoWindowManager.ShowGamePopupView(KeltoViewPrefabName.KELTO_BOOSTOVERVIEW)
            .InPlaceOf(KeltoViewPrefabName.KELTO_PROPSVIEW);
    }

    private void ShowPropsInUse()
    {
        // Builds just the cells that are missing: with A and B in use and a cell for A, it adds B
        // and leaves A with its listeners alone. A second prop of a running type gets no new cell.
        foreach (var type in Props.UsingProps.Keys.Except(mAllUsingPropsDic.Keys).ToArray())
            (mAllUsingPropsDic[type] = m_UsingPropContentTra.Instantiate(new KeltoUsingPropItem())).Init(type);

        // The empty place is dropped on each call and made anew if no cell is left, so it does not
        // stand beside a running prop.
        m_EmptyItemObj.OrNull()?.Node.DestroyNow();
        if (mAllUsingPropsDic.Count == 0)
            (m_EmptyItemObj = m_UsingPropContentTra.Instantiate(new KeltoUsingPropItem())).InitEmpty(SuggestProp);
        ShowMultiplier();
    }

    private void BuildOwnedCells()
    {
        foreach (var (type, stacks) in Props.AllNoUsedProps)
        {
            foreach (var seconds in stacks.Keys)
            {
                var cell = m_PropContentTra.Instantiate(new KeltoNoUsedPropItem());
                // Both events are attached before Init, because Init already checks the count and
                // destroys the cell of an empty stack; the layout has to be rebuilt then as well.
                cell.AfterDestory += m_PropContentTra.RebuildLayout;
                cell.OnClickUse += RememberUse;
                cell.Init(type, seconds);
            }
        }
    }

    // A short list takes only its own height, so that the panel ends under its last row and not in an empty band. It is
    // fitted once, as the view opens: the panel does not jump while props are being used.
    private void FitList() => Kit.FitWell(m_List, m_PropContentTra.Parent!, ListHeight);

    private void ShowMultiplier()
    {
        var factor = KeltoBuffDataController.Instance.GetAllIdleCashFactor();
        // A factor of 1 or less counts as no boost. The chained assignment sets both labels and
        // isBoosted from one test, so the number, the tip, the background and the text for no
        // boost always agree.
        var isBoosted = m_BoostNumText.Node.IsActive = m_BoostTipsText.Node.IsActive = factor > 1;
        m_BoostNumText.Text = "x" + NumberUnit.MinifyFormat(factor);
        m_BGImg.Sprite = Kit.Sprite(isBoosted ? "kt_prop_bg_boost" : "kt_prop_bg_no", SpriteLoadHelper.Atl_PropsView);
        m_NoBoostText.Node.IsActive = !isBoosted;
    }

    /// <summary>
    /// Ticks with time left change nothing. The factor is read again when the boost has run down to
    /// 0 or below.
    /// </summary>
    private void OnBoostTick(long secondsLeft)
    {
        if (secondsLeft <= 0)
            ShowMultiplier();
    }

    /// <summary>
    /// UsingProps must have lost the type before this event comes, because ShowPropsInUse builds a
    /// cell for each type it still finds there. When the last cell goes, that call also puts up the
    /// empty place.
    /// </summary>
    private void OnUseOutProp(TypeOfProp type)
    {
        if (mAllUsingPropsDic.Remove(type, out var cell))
            cell.Node.DestroyNow();
        ShowPropsInUse();
    }

    private void RememberUse(TypeOfProp type)
    {
        // Instant cash is left out and so gets no animation on closing. Other types are noted
        // once: using A, A and B leaves A and B.
        if (type != TypeOfProp.InstantCash && !mCurrentUsedPropList.Contains(type))
            mCurrentUsedPropList.Add(type);
    }

    private void SuggestProp()
    {
        if (Props.AllNoUsedProps.Count == 0)
            GoToShop();
        // Copied to an array first, because each glow adds a node to the very tree that OwnedCells
        // walks.
        foreach (var cell in OwnedCells.ToArray())
            cell.PointOutUseButton();
    }

    private void GoToShop()
    {
        Report("open_shop");
        var store = KeltoStoreView.Open();
        // Runs when the store reports that its setup is finished, so the move to the income
        // section does not come too early.
        store.AfterFinishedInit = () =>
        {
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            store.MoveToIncome();
        };
        CloseView();
    }

    private void ContinueTutorial()
    {
        const string step = KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP;
        var guide = KeltoGuideEventController.Instance;
        if (!guide.IsUnderWay(step))
            return;
        if (OwnedCells.FirstOrDefault() is not { } cell)
        {
            // With no prop to use, the step would hold the player for good.
            guide.GuideStepOver(step);
            return;
        }

        cell.StartGuide();
        // The frame is what the guide shows, but the tap has to land on the first owned cell,
        // which StartGuide has just prepared for it.
        guide.BuyFisrtIncomeTool_Next(showArea: m_Frame, clickArea: cell.Node);
        EventLogger.Instance.OnFinishGameLevel(EventLoggerId.GUIDE_BOOST);
        // KeltoConfirmUseView.Init finishes this level, once the tap has opened its dialog.
        EventLogger.Instance.OnStartGameLevel(EventLoggerId.GUIDE_USE_BOOST);
    }
}
