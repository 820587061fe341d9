namespace KeltoView;

/// <summary>
/// Walks in at the door, takes goods from the shelf, queues, pays and leaves, over and over. Paying is its work cycle. Called
/// again in its own state, each step goes on from where the customer stands.
/// </summary>
[Template(AssetUtils.DEFAULT_GAME_PATH + "GameView/Customer/Customer")]
public sealed partial class KeltoCustomer : KeltoBaseProducer
{
    private const string WalkAnim = "walk";
    private const string WalkAngryAnim = "walk_angry";
    private const string WalkWithCarFullAnim = "walk_mancar";
    private const string IdleWithCarFullAnim = "mancar_standby";
    private const int BusCustomersPerPurchase = 5;

    public static readonly Vector2 CUSTOMER_START_POSTION = new(380, -46);
    public static readonly Vector2 CUSTOMER_START_ENTER_POSTION = new(214, -46);
    public static readonly Vector2 CUSTOMER_CROSS_DOOR_POSTION = new(143.2f, -80);
    public static readonly Vector2 CUSTOMER_ENTERED_POSTION = new(37, -131);
    public static readonly Vector2 CUSTOMER_MOVE_BACK_POSTION = new(-380, -131);
    public static readonly Vector2 CUSTOMER_MOVE_FRONT_POSTION = new(-409, -297);
    /// <summary>At the left end of the till's counter, clear of the cashier.</summary>
    public static readonly Vector2 CUSTOMER_SETTLE_ACCOUNT_POSTION = new(208, -297);

    /// <summary>
    /// Right of the cashier. Those who leave go back out through the door, but take as long as the walk from where they
    /// stand along the front to here.
    /// </summary>
    public static readonly Vector2 CUSTOMER_GET_OUT_POSTION = new(596, -297);

    /// <summary>Outside, left of the door, behind the wall: where those who leave walk out of sight.</summary>
    public static readonly Vector2 CUSTOMER_LEAVE_POSTION = new(-130, -46);

    /// <summary>The front row's leftmost place, the fifth from the till, clear of the shaft; nobody stands further left.</summary>
    public static readonly float FRONT_ROW_START_POSX = CUSTOMER_SETTLE_ACCOUNT_POSTION.X - 4 * Width;

    private static readonly float mAllDistance =
        CUSTOMER_START_POSTION.X - CUSTOMER_START_ENTER_POSTION.X
        + Vector2.Distance(CUSTOMER_START_ENTER_POSTION, CUSTOMER_ENTERED_POSTION)
        + CUSTOMER_ENTERED_POSTION.X - CUSTOMER_MOVE_BACK_POSTION.X
        + CUSTOMER_GET_OUT_POSTION.X - CUSTOMER_MOVE_FRONT_POSTION.X;

    public KeltoCashierDesk _CashierDesk = null!;
    public KeltoGoodsStoragePlace _PickUpPlace = null!;
    public Node _CustomerOutDoorContainer = null!, _CustomerBackContainer = null!, _CustomerFrontContainer = null!;
    public KeltoCustomerView _CustomerView = null!;

    /// <summary>A customer from the bus, who visits once.</summary>
    public bool IsDestroy;

    internal Figure mSkeletonGraphic = null!;
    private int m_CurCustomerIndex = -1;
    private float mWalkAnimRate;
    private float mIdleAnimRate;
    private Sequence? mSenquence;
    private KeltoCustomerData mCurrentCustomerData = null!;

    /// <summary>How much has been taken from the shelf, or paid, in the running step.</summary>
    private double mCurrentStateValue;

    public enum CustomerState
    {
        NotWork,
        WalkOutdoor,
        EnteringMarket,
        EnteredMarket,
        GoToShop,
        Shopping,
        GoToTail,
        Waiting,
        GoToAccount,
        Accounting,
        GetOut,
    }

    public CustomerState State { get; private set; }

    private float X => Node.LocalPosition.X;

    private bool HasGoods => CurrentAmountCarried > 0;

    private float ShareDone => HasGoods ? (float)(mCurrentStateValue / CurrentAmountCarried) : 0;

    public void RefreshData(KeltoCustomerData currentCustomerData)
    {
        var manager = PlayerState.Market.ManagerDataModel.AssignCustomerManagerData;
        var walkingSpeed = currentCustomerData.GetCustomerWalkingSpeedRate(manager);
        mCurrentCustomerData = currentCustomerData;
        MoveTime = (float)KeltoCustomerData.WalkSeconds / walkingSpeed;
        LoadAmountPerSecond = currentCustomerData.GetShoppingSpeed(manager);
        Capacity = currentCustomerData.GetBuyPerCustomer(manager) / (IsDestroy ? BusCustomersPerPurchase : 1);
        mWalkAnimRate = walkingSpeed / PlayerState.Tables.CustomerDataList[0].CustomerWalkingSpeedRate;
        mIdleAnimRate = AnimRate(manager, ManagerEffectName.CustomerLoadingSpeed);
        UpdateWorkFlow();
    }

    /// <summary>Goes on with the current step at the current speeds.</summary>
    public void UpdateWorkFlow()
    {
        Action? step = State switch
        {
            CustomerState.WalkOutdoor => EnterMarket,
            CustomerState.EnteringMarket => EnteringMarket,
            CustomerState.EnteredMarket => EnteredMarket,
            CustomerState.GoToShop => GoToShop,
            CustomerState.Shopping => Shopping,
            CustomerState.GoToTail => () => GoToTail(mQueuePlace),
            CustomerState.Waiting => Waitting,
            CustomerState.GoToAccount => GoToAccount,
            CustomerState.Accounting => Accounting,
            CustomerState.GetOut => () => GetOut(null),
            _ => null,
        };
        step?.Invoke();
    }

    public override void DetermineIsAuto() => TryEnterMarket();

    public void TryEnterMarket()
    {
        if (State == CustomerState.NotWork)
            EnterMarket();
    }

    public override void CurrentWorkflow(Action afterFinished) => Accounting();

    /// <summary>Marks the customer whom the tutorial is about.</summary>
    public void InitGuide() => m_ImgAngryObj.IsActive = true;

    protected override void OnDestroyed() => StopFollowingQueue();

    /// <summary>Ends whatever runs, and tells whether the state is a new one.</summary>
    private bool Begin(CustomerState state)
    {
        mSenquence?.Kill();
        var isNew = State != state;
        State = state;
        return isNew;
    }

    private void Walk(string anim, Vector2 target, float distance, Action onArrival)
    {
        mSkeletonGraphic.Play(anim, loop: true, mWalkAnimRate);
        mSenquence = Move(target, MoveTime * distance / mAllDistance, onArrival);
    }

    private double SecondsForTheRest(double perSecond) =>
        User.IsBoostCustomerOn ? 0 : Math.Max(CurrentAmountCarried - mCurrentStateValue, 0) / perSecond;

    private void CountAlong(Sequence step, double seconds) => mSenquence = step.Insert(0,
        Tween.Number(this, mCurrentStateValue, CurrentAmountCarried, seconds, done => mCurrentStateValue = done)
            .Eased(Ease.Linear));

    private IEnumerable<float> PlacesOfOthersIn(Node container) =>
        container.Children.Where(other => other != Node && other.IsActive).Select(other => other.LocalPosition.X);
}
