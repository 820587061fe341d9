/*
 * Runs the hiring screen of one station, from opening to leaving. The opener sets HireManagerType
 * and, for a floor, CurrentWorkerLayer, and then calls InitView, which loads the managers and
 * fills the screen. Hires, sales, assignments and cash changes come back as events of the player's
 * data, and their handlers refresh the parts concerned. mInsertIndex carries a newcomer's place in
 * the waiting list from those handlers to ShowTab, which uses it once and clears it.
 */
namespace KeltoView;

/// <summary>The managers of one station: who runs it, who waits, and the hiring of more.</summary>
[View(KeltoViewPrefabName.KELTO_MANAGERVIEW)]
public sealed partial class KeltoManagerView : Component, IPlacesTips
{
    private const int None = -1;
    private const float TipPadding = 8;

    public ManagerType HireManagerType;

    /// <summary>The floor, counted from 1; -1 for the elevator and the shop.</summary>
    public int CurrentWorkerLayer = None;

    private KeltoManagerData? mAssignedManagerData;
    private List<KeltoManagerData> mManagerDataList = [];
    /// <summary>
    /// Price of the next hire, set by InitCost and read by InitHireButton and Hire.
    /// </summary>
    private double mCost;

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>
    /// A sale's refund is told slim, between the counters and the title: the cards fill the list, and a tip over them
    /// would hide a manager's name, skill or buttons.
    /// </summary>
    public void Place(KeltoLabelTipsView tip)
    {
        tip.Slim(TipPadding);
        var title = m_TxtTitle.Node.Parent!.ScreenRect.Top;
        // Centres the tip halfway between the title's top and the lower edge of the top bar. On a
        // screen 2,000 high with a bar of 200 and the title's top at 1,600, that is (1,600 +
        // 1,800) / 2 = 1,700.
        tip.Node.WorldPosition = Screen.ToWorld(new(Screen.Width / 2, (title + Screen.Height - Kit.TopBarHeight) / 2));
    }

    /// <summary>Fills the screen, once the opener has said which station it is for.</summary>
    public void InitView()
    {
        m_TxtTitle.Text = Kit.Localize(ByType("Manager_Title_3", "Manager_Title_2", "Manager_Title_1"));
        ByType<Action<Node?, Node?>>(
            Guide.Second100Cash_ManagerViewShow, Guide.Third100Cash_ManagerViewShow, Guide.Fourth100Cash_ManagerViewShow)(
            null, m_BtnHire.Node);
        // Fetched once. The handlers index into this list later without asking again, so they
        // count on it following each hire, sale and assignment.
        mManagerDataList = PlayerState.Market.ManagerDataModel.GetHired(HireManagerType);
        // The order matters: ShowTab needs the skill ids from InitTabs to sort managers into tabs,
        // and InitHireButton compares the cash with the cost from InitCost.
        InitTabs();
        InitCost();
        InitAssignedManager(isInit: true);
        InitHireButton();
        ShowTab();
    }

    public void InitHireButton()
    {
        // The guided first hire is free, so too little cash does not block it. Having nobody left
        // to hire blocks the button in either case.
        var affordable = PlayerState.Account.GetCurrentCash() >= mCost || Guide.IsGuidingFirstManager();
        m_BtnHire.Interactable = affordable && Player.HasManagerToHire(HireManagerType);
    }

    protected override void OnCreated()
    {
        EventLogger.Instance.LogEvent("dialog_manager", "action", "show");
        // Each subscription is given with its undo, because the player's data is shared and not
        // owned by this screen; a handler left behind would work on destroyed nodes.
        Listen(() => Player.OnHireManager += OnHireManager, () => Player.OnHireManager -= OnHireManager);
        Listen(() => Player.OnDeleteManager += OnDeleteManager, () => Player.OnDeleteManager -= OnDeleteManager);
        Listen(() => Player.OnCustomerManagerChanged += OnManagerAssign,
            () => Player.OnCustomerManagerChanged -= OnManagerAssign);
        Listen(() => Player.OnElevatorManagerChanged += OnManagerAssign,
            () => Player.OnElevatorManagerChanged -= OnManagerAssign);
        // OnManagerAssign has two overloads, and the event's own signature picks the one with or
        // without the floor.
        Listen(() => Player.OnWorkerManagerChanged += OnManagerAssign, () => Player.OnWorkerManagerChanged -= OnManagerAssign);
        Listen(() => Player.OnCashChanged += InitHireButton, () => Player.OnCashChanged -= InitHireButton);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        m_BtnBack.Clicked += Back;
        m_BtnHire.Clicked += Hire;
    }

    protected override void OnDestroyed()
    {
        // Tied to the end of the screen and not to the back button, so the guide's next step
        // starts by whichever way the screen is closed.
        ByType<Action>(Guide.Third100CashStart, Guide.Fourth100CashStart, Guide.First1000CashStart)();
    }

    /// <summary>
    /// Static, so that the reminder dialog can close this screen without holding a reference to it.
    /// </summary>
    internal static void Close()
    {
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_MANAGERVIEW);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
    }

    /// <summary>
    /// Picks one of three values by the station's kind. With delegates, only the chosen one runs,
    /// through the call that follows at the caller.
    /// </summary>
    private T ByType<T>(T floor, T elevator, T shop) =>
        HireManagerType switch { ManagerType.Worker => floor, ManagerType.Elevator => elevator, _ => shop };

    private void InitCost()
    {
        mCost = KeltoGameDataCalculater.CalculateManagerCost(HireManagerType);
        var (isFree, anyoneLeft) = (Guide.IsGuidingFirstManager(), Player.HasManagerToHire(HireManagerType));
        // Having nobody left comes before the free hire and the price, and the cash icon is then
        // hidden too.
        m_TxtCost.Text = !anyoneLeft ? Kit.Localize("Manager_All_Hired")
            : isFree ? Kit.Localize("Manager_Tip_1")
            : NumberUnit.MinifyFormat(mCost);
        m_TxtCost.Color = isFree ? KeltoManagerTextColor.Active : Color.White;
        m_cashIconImg.Node.IsActive = anyoneLeft;
    }

    private void InitAssignedManager(bool isInit)
    {
        // Asked anew each time, so a manager put to work, taken off or swapped goes through the
        // same steps.
        mAssignedManagerData = PlayerState.Market.ManagerDataModel.GetAssigned(HireManagerType, CurrentWorkerLayer);
        m_GOAssignedManager.Node.IsActive = mAssignedManagerData != null;
        m_GOVacancy.IsActive = mAssignedManagerData == null;
        if (mAssignedManagerData != null)
            m_GOAssignedManager.Refresh(mAssignedManagerData, isAssigned: true, CurrentWorkerLayer, isInit);
    }

    private void Hire()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent("dialog_manager", "action", "hire");
        // Reported before the hire, so the number of managers does not yet include the new one.
        KeltoVexBehaviorTrackHelper.Instance.TrackHireManager(
            (int)HireManagerType, KeltoGameDataCalculater.GetManagerNum(HireManagerType), mCost);

        // Asked first: the hook ends the step that makes the hire free.
        var isFree = Guide.IsGuidingFirstManager();
        ByType<Action>(Guide.Second100Cash_DoHireManager, Guide.Third100Cash_DoHireManager, Guide.Fourth100Cash_DoHireManager)();
        // Nothing is redrawn here; that happens in OnHireManager, when the player's data reports
        // the hire.
        Player.HireManager(HireManagerType, isFree);
    }

    private void Back()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // With the slot empty and someone waiting, the reminder opens and this screen stays. In
        // the other cases, a filled slot or an empty list, it closes at once.
        if (mAssignedManagerData == null && mManagerDataList.Count > 0)
            KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_MANAGERTIPSVIEW);
        else
            Close();
    }

    private void OnHireManager(int insertIndex)
    {
        mInsertIndex = insertIndex;
        // At an empty station the newcomer goes straight to work. mInsertIndex is stored before
        // this step because OnManagerAssign overwrites it when the assignment is reported.
        if (mAssignedManagerData == null)
            KeltoManagerItem.Assign(mManagerDataList[insertIndex], isAssign: true, CurrentWorkerLayer);
        InitCost();
        InitHireButton();
        ShowTab();
    }

    /// <summary>
    /// The id is not needed, as ShowTab builds the rows anew from the list. It also decides again
    /// on the tabs, which go when ten waiting managers become nine.
    /// </summary>
    private void OnDeleteManager(int id) => ShowTab();

    private void OnManagerAssign(int layer, int insertIndex, int removeIndex)
    {
        CurrentWorkerLayer = layer;
        OnManagerAssign(insertIndex, removeIndex);
    }

    private void OnManagerAssign(int insertIndex, int removeIndex)
    {
        // The place where a manager sent back from the station joined the waiting list; at -1
        // nobody joined, and ShowTab shows off no row.
        mInsertIndex = insertIndex;
        InitAssignedManager(isInit: false);
        ShowTab();
    }
}
