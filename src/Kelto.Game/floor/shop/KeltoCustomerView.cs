using static KeltoView.KeltoCustomer;

namespace KeltoView;

/// <summary>The shop: its door, its shelf, its customers and their queue at the till.</summary>
public sealed partial class KeltoCustomerView : StationView
{
    private const float DoorSecondsAtLevelOne = 0.5f;

    internal readonly List<KeltoCustomer> mCustomersList = [];
    private readonly List<KeltoCustomer> mShown = [];
    private readonly List<Rect> mHeads = [];
    private readonly List<Rect> mKeptOff = [];
    private readonly List<Rect> mBubbles = [];
    private int mCustomerNum;
    private bool mIsSetManager;
    internal KeltoShelfBase mShelfBase = null!;

    /// <summary>How many places at the shelf have been given out, which tells who of those at one place came last.</summary>
    private int mShelfTurns;

    /// <summary>All shoppers share one bar, which shows the latest of them.</summary>
    private Sequence? mShownShopping;

    /// <summary>Gives the customer who has reached a place in the queue.</summary>
    public event Action<KeltoCustomer>? WaitAction;

    /// <summary>Gives the place in the queue that a customer has left after paying.</summary>
    public event Action<int>? MoveAction;

    /// <summary>Head first.</summary>
    public List<KeltoCustomer> WaitingQueue { get; } = [];

    /// <summary>Where the last of the queue stands, or would stand.</summary>
    public float LastWaitPosX => KeltoCustomer.PlaceAt(WaitingQueue.Count - 1);

    private SkillWatch SkillWatch => field ??= new(OnLevelUp);

    private static KeltoCustomerData Level => PlayerState.Market.CustomerDataModel.CustomerData;

    private static KeltoManagerData? Manager => PlayerState.Market.ManagerDataModel.AssignCustomerManagerData;

    /// <summary>
    /// The leftmost place at the shelf that nobody holds, for one who comes in from the door; when all are held, the one
    /// whose last holder came first, who is likeliest to have gone on by the time this one gets there.
    /// </summary>
    public int FreeShelfPlace(KeltoCustomer asking)
    {
        Span<int> latest = stackalloc int[ShelfPlaces.Length];
        latest.Fill(-1);
        foreach (var customer in mCustomersList)
        {
            if (customer != asking && customer.State is CustomerState.GoToShop or CustomerState.Shopping && customer.Node.IsActive)
                latest[customer.mShelfPlace] = Math.Max(latest[customer.mShelfPlace], customer.mShelfTurn);
        }

        var chosen = 0;
        for (var place = 1; place < latest.Length; place++)
        {
            if (latest[place] < latest[chosen])
                chosen = place;
        }

        asking.mShelfTurn = ++mShelfTurns;
        return chosen;
    }

    /// <summary>Whether someone other than the asking customer stands at its place at the shelf, or steps down to it.</summary>
    public bool IsShelfPlaceTaken(KeltoCustomer asking)
    {
        foreach (var customer in mCustomersList)
        {
            if (customer != asking && customer.Node.IsActive && customer.HoldsShelfPlace(asking.mShelfPlace))
                return true;
        }

        return false;
    }

    /// <summary>Whether another in sight stands in the asking customer's row at its depth, nearer along it than that.</summary>
    public bool StandsCloseBy(KeltoCustomer asking, float apart)
    {
        foreach (var other in mCustomersList)
        {
            if (other != asking && other.Node.Parent == asking.Node.Parent && other.Node.IsActive && other.m_Group.Alpha > 0
                && Math.Abs(other.Node.LocalPosition.X - asking.Node.LocalPosition.X) < apart
                && Math.Abs(other.Node.LocalPosition.Y - asking.Node.LocalPosition.Y) < 1)
            {
                return true;
            }
        }

        return false;
    }

    public void OpenDoor(Node go) => m_Door.OpenFor(go);

    public void OnCustomerEnterDoor(Node go) => m_Door.Passed(go);

    public void OnCustomerWait(KeltoCustomer customer)
    {
        if (!WaitingQueue.Contains(customer))
            WaitingQueue.Add(customer);

        WaitAction?.Invoke(customer);

        // Whoever comes to the till proves the bubble that says nobody is there wrong, so it goes at once.
        if (m_Guide.m_TalkTra.IsActiveInScene && m_Guide.m_TxtTips.Text == Kit.Localize("Unforce_Guide_Tip_5"))
            m_Guide.Dismiss(isForce: true);
        Tutorial.SecondClickCustomer();
        Tutorial.ThirdClickCustomer();
    }

    /// <summary>
    /// The one who has paid is not always the head: a tap also serves whoever waits behind a head still walking.
    /// </summary>
    public void OnCustomerMove(KeltoCustomer paid)
    {
        var place = WaitingQueue.IndexOf(paid);
        WaitingQueue.RemoveAt(place);
        MoveAction?.Invoke(place);
    }

    public Sequence ShowLoadingProgress(double time, Action? afterFinished, float startValue)
    {
        var shopping = Tween.Sequence(this);
        if (time > 0)
        {
            mShownShopping = shopping;
            m_progressObj.IsActive = true;
            Show(startValue);
        }

        return shopping.Append(Tween.Number(this, startValue, 1, time, Show).Eased(Ease.Linear)).OnComplete(() =>
        {
            if (mShownShopping == shopping || mShownShopping is { IsActive: false })
                m_progressObj.IsActive = false;
            afterFinished?.Invoke();
        });

        void Show(double share)
        {
            if (mShownShopping == shopping)
                m_progressTra.Scale = new((float)share, 1);
        }
    }

    public void RemoveCustomer(KeltoCustomer? customer)
    {
        if (!customer.IsAlive())
            return;
        mCustomersList.Remove(customer);
        customer.Node.DestroyNow();
    }

    public void WorkingBtnListener()
    {
        ReportTap("sale");
        Tutorial.SecondClickCustomerOver();
        Tutorial.ThirdClickCustomerOver();
        if (mCustomersList.Count == 0 || mCustomersList.Exists(customer => customer.State == CustomerState.Accounting))
            return;

        if (WaitingQueue.Find(IsWaiting) is { } next)
            next.DoWorking();
        else
            m_Guide.ShowTalkOnly(Kit.Localize("Unforce_Guide_Tip_5"));
    }

    protected override void OnCreated()
    {
        Tutorial.NeedShowCustomerGuide = ShowCustomerGuide;
        Listen(() => User.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow,
            () => User.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow);
        Listen(() => User.OnDoAddBusCustomers += AddOnceCustomer, () => User.OnDoAddBusCustomers -= AddOnceCustomer);
    }

    protected override void OnStarted()
    {
        mShelfBase = KeltoCityResLoadHelper.Instance.GetTemplateObject("Shelf")!.Instantiate(m_RTFShelfContainer)
            .Get<KeltoShelfBase>();
        RefreshDoor();

        // What the shop holds when it opens is taken to be of every floor bought by then.
        m_GoodsStoragePlace.FloorsBrought = Math.Max(PlayerState.Market.WorkerDataModle.WorkerDataList.Count, 1);
        while (mCustomerNum < Level.CustomersNum)
            AddNewCustomer(Level, isDestroy: false);
        Tutorial.PrepareElevatorFirstFinishWork(OpenShop);

        m_WorkingBtn.Clicked += WorkingBtnListener;
        OnCustomerManagerChanged(-1, -1);
        RefreshCounterImg(0, m_GoodsStoragePlace.CurrentAmount);
        m_GoodsStoragePlace.OnTxtChanged += RefreshCounterImg;
        Listen(() => User.OnCustomerUpgrade += OnLevelUp, () => User.OnCustomerUpgrade -= OnLevelUp);
        Listen(() => User.OnCustomerManagerChanged += OnCustomerManagerChanged,
            () => User.OnCustomerManagerChanged -= OnCustomerManagerChanged);
        KeltoBuffDataController.Instance.OnSkillChanged += OnSkillChanged;
    }

    protected override void OnLateUpdate()
    {
        mCustomersList.ForEach(customer => customer.PassIntoBackRow());
        mCustomersList.ForEach(customer => customer.WaitInSightOrNot());
        StandInDepth(m_CustomerOutDoorContainer);
        StandInDepth(m_CustomerBackContainer);
        StandInDepth(m_CustomerFrontContainer);

        PlaceBubbles();
    }

    /// <summary>
    /// Stands the bubble of each who found nothing off the heads of all the others, those behind the doorway's glass as far
    /// as they show, off the bubbles placed before it, off the shelf's stock and the television, and off the till's hint
    /// while that shows. Only while a bubble shows, so that other frames allocate
    /// nothing.
    /// </summary>
    private void PlaceBubbles()
    {
        if (!mCustomersList.Exists(customer => customer.m_ImgAngryObj.IsActiveInScene))
            return;
        // Plain loops over kept lists: the first bubble of a session falls in a busy frame, which queries would slow by
        // compiling their code then.
        var doorway = m_Door.Node.Parent!.ScreenRect;
        mShown.Clear();
        mHeads.Clear();
        foreach (var customer in mCustomersList)
        {
            if (!customer.Node.IsActiveInScene || customer.Node.Scale.Y == 0)
                continue;
            mShown.Add(customer);
            mHeads.Add(customer.Node.Parent == m_CustomerOutDoorContainer
                ? customer.HeadOnScreen.Intersection(doorway)
                : customer.HeadOnScreen);
        }

        // The shelf's stock and the television hang on the wall just over the heads of those at the shelf, and the market's
        // sign over those at the door.
        mKeptOff.Clear();
        mKeptOff.Add(m_GoodsStoragePlace.Node.ScreenRect);
        mKeptOff.Add(m_Television.ScreenRect);
        if (KeltoGameView.Existing?.SignBounds is { } sign)
            mKeptOff.Add(sign);
        if (m_Guide.m_TalkTra.IsActiveInScene)
        {
            mKeptOff.Add(m_Guide.m_TalkTra.ScreenRect);
            mKeptOff.Add(m_Guide.m_Tail.ScreenRect);
        }

        var ceiling = KeltoGameView.Existing?.PageCeiling ?? Screen.Height;
        var everywhere = new Rect(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 2, float.MaxValue / 2);
        mBubbles.Clear();
        for (var i = 0; i < mShown.Count; i++)
        {
            var customer = mShown[i];
            if (customer.m_ImgAngryObj.IsActiveInScene)
            {
                var shows = customer.Node.Parent == m_CustomerOutDoorContainer ? doorway : everywhere;
                mBubbles.Add(customer.PlaceBubble(mHeads, i, mBubbles, mKeptOff, ceiling, shows));
            }
        }
    }

    /// <summary>
    /// Whoever stands further back in a row is drawn first, so that one walking up towards the door passes behind those
    /// nearer, bubble and cart included. Those at one depth, to the unit, keep the order they came in, which the queue goes
    /// by.
    /// </summary>
    private static void StandInDepth(Node row)
    {
        // Checked without sorting, as it runs every frame and the row is nearly always in depth already.
        static float Depth(Node customer) => MathF.Round(customer.LocalPosition.Y);
        var children = row.Children;
        var inOrder = true;
        for (var i = 1; i < children.Count && inOrder; i++)
            inOrder = Depth(children[i - 1]) >= Depth(children[i]);
        if (inOrder)
            return;

        var inDepth = children.OrderByDescending(Depth).ToList();
        for (var place = 0; place < inDepth.Count; place++)
            inDepth[place].SiblingIndex = place;
    }

    protected override void OnDestroyed()
    {
        Tutorial.NeedShowCustomerGuide = null;
        KeltoBuffDataController.Instance.OnSkillChanged -= OnSkillChanged;
        SkillWatch.Stop();
    }

    private static bool IsWaiting(KeltoCustomer customer) => customer.State == CustomerState.Waiting;

    private KeltoCustomer AddNewCustomer(KeltoCustomerData row, bool isDestroy)
    {
        var customer = AssetUtils.GetGame("Customer", "GameView/Customer")!.Instantiate(m_CustomerOutDoorContainer)
            .Get<KeltoCustomer>();
        customer._CashierDesk = m_CashierDesk;
        customer._PickUpPlace = m_GoodsStoragePlace;
        customer._CustomerOutDoorContainer = m_CustomerOutDoorContainer;
        customer._CustomerBackContainer = m_CustomerBackContainer;
        customer._CustomerFrontContainer = m_CustomerFrontContainer;
        customer._CustomerView = this;
        customer.IsDestroy = isDestroy;
        customer.IsAuto = mIsSetManager;
        customer.RefreshData(row);
        mCustomersList.Add(customer);
        if (!isDestroy)
            mCustomerNum++;
        return customer;
    }

    private void EnterMarket() => mCustomersList.ForEach(customer => customer.TryEnterMarket());

    private void AddOnceCustomer(int num)
    {
        for (var i = 0; i < num; i++)
            AddNewCustomer(Level, isDestroy: true).EnterMarket();
    }

    private void OnCustomerManagerChanged(int index, int removeIndex)
    {
        SkillWatch.Follow(Manager);
        mIsSetManager = Manager != null;
        mCustomersList.ForEach(customer => customer.IsAuto = mIsSetManager);
        if (!mIsSetManager)
            return;

        if (WaitingQueue.Find(customer => customer.State is CustomerState.Waiting or CustomerState.Accounting) is { } first
            && IsWaiting(first))
        {
            first.DoWorking();
        }

        CompleteGuideIcon();
    }

    private void OnLevelUp()
    {
        RefreshDoor();
        RefreshCustomers();
        while (mCustomerNum < Level.CustomersNum)
            AddNewCustomer(Level, isDestroy: false).EnterMarket();
    }

    private void OnSkillChanged(int id, SkillType type, int lv)
    {
        if (type.IsIncomeType())
            RefreshCustomers();
    }

    private void RefreshCustomers() => mCustomersList.ForEach(customer => customer.RefreshData(Level));

    private void RefreshDoor() => m_Door.mDoorDuration = DoorSecondsAtLevelOne
        * PlayerState.Tables.CustomerDataList[0].CustomerWalkingSpeedRate / Level.GetCustomerWalkingSpeedRate(Manager);

    private void RefreshCounterImg(double last, double current)
    {
        mShelfBase.Floors = m_GoodsStoragePlace.FloorsBrought;
        mShelfBase.SetStatus(StatusFor(current / Level.GetBuyPerCustomer(Manager)));
    }

    private static ShelfStatus StatusFor(double baskets) => baskets switch
    {
        > 6 => ShelfStatus.Goods4,
        > 3 => ShelfStatus.Goods3,
        > 1 => ShelfStatus.Goods2,
        > 0 => ShelfStatus.Goods1,
        _ => ShelfStatus.Empty,
    };
}
