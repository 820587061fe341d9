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

    /// <summary>The share of a bubble that may lie on the edge of the box round another's head.</summary>
    private const float BubbleBrush = 0.02f;

    public static readonly Vector2 CUSTOMER_START_POSTION = new(380, -46);
    public static readonly Vector2 CUSTOMER_START_ENTER_POSTION = new(214, -46);

    /// <summary>
    /// Where those who come in step through the doorway: its left half, straight above where they come into the back row.
    /// The right half is for those who leave, who pass there nearer and walk out to the right, so that the two never cross.
    /// </summary>
    public static readonly Vector2 CUSTOMER_CROSS_DOOR_POSTION = new(20, -80);

    /// <summary>In the street behind the doorway's left half, where those who come in turn towards the shop.</summary>
    private static readonly Vector2 CUSTOMER_FACE_DOOR_POSTION = CUSTOMER_CROSS_DOOR_POSTION with { Y = CUSTOMER_START_ENTER_POSTION.Y };

    public static readonly Vector2 CUSTOMER_ENTERED_POSTION = new(37, -131);

    /// <summary>
    /// Where those who come in step into the back row: straight down from the doorway's left half, a little left of where
    /// the loop counts it, so that their faces keep clear of those who turn up towards the door to leave.
    /// </summary>
    private static readonly Vector2 CUSTOMER_STEP_IN_POSTION = new(CUSTOMER_CROSS_DOOR_POSTION.X, WalkInLaneY);

    /// <summary>
    /// The depth of the back row, along which those who come in walk to the shelf: a step short of the doorway's line, and
    /// further back than the loop counts it, so that those who shop, a step nearer, stand with their carts above the heads
    /// of the queue in the front row. At the loop's depth the queue's heads lay on the shoppers' carts and legs.
    /// </summary>
    private const float WalkInLaneY = -95;

    public static readonly Vector2 CUSTOMER_MOVE_BACK_POSTION = new(-380, -131);
    public static readonly Vector2 CUSTOMER_MOVE_FRONT_POSTION = new(-409, -297);
    /// <summary>
    /// Beside the left end of the till's counter: the cart of whoever pays, and its price, stop short of the counter's
    /// front, so that nobody stands in front of the till or walks through it.
    /// </summary>
    public static readonly Vector2 CUSTOMER_SETTLE_ACCOUNT_POSTION = new(115, -297);

    /// <summary>
    /// Right of the cashier. Those who leave go back out through the door, but take as long as the walk from where they
    /// stand along the front to here.
    /// </summary>
    public static readonly Vector2 CUSTOMER_GET_OUT_POSTION = new(596, -297);

    /// <summary>
    /// Outside, right of the door, behind the wall: where those who leave walk out of sight, towards where everyone comes
    /// into view again. They walk the street along the doorway's line, nearer than those who come in, so that the two pass
    /// one wholly in front of the other.
    /// </summary>
    public static readonly Vector2 CUSTOMER_LEAVE_POSTION = new(420, -80);

    /// <summary>
    /// Where those who leave turn up towards the door, on their lane: right of where those who come in step down into the
    /// back row, and clear of the till's counter.
    /// </summary>
    public static readonly Vector2 CUSTOMER_LEAVE_TURN_POSTION = new(150, -143);

    /// <summary>
    /// The leavers' half of the doorway, its right one, as far right as keeps them clear of the till's counter.
    /// </summary>
    public static readonly Vector2 CUSTOMER_LEAVE_DOOR_POSTION = new(155, -86);

    /// <summary>
    /// Where those who leave pass the doorway's line, at the depth where those who come in pass it: nearer in they are
    /// drawn with the back row, further out with the street.
    /// </summary>
    private static readonly Vector2 CUSTOMER_LEAVE_THRESHOLD_POSTION = CUSTOMER_LEAVE_DOOR_POSTION with { Y = CUSTOMER_CROSS_DOOR_POSTION.Y };

    /// <summary>The way out, in the back row's way-points; the last leg is the street's.</summary>
    private static readonly Vector2[] WayOut =
    [
        CUSTOMER_LEAVE_TURN_POSTION, CUSTOMER_LEAVE_DOOR_POSTION, CUSTOMER_LEAVE_THRESHOLD_POSTION,
        CUSTOMER_LEAVE_POSTION,
    ];

    /// <summary>
    /// The front row's leftmost place, the fourth from the till, where the back of whoever stands there keeps clear of the
    /// shaft; nobody stands further left.
    /// </summary>
    public const float FRONT_ROW_START_POSX = -417;

    /// <summary>
    /// How far apart the queue stands: four between the shaft and the till's counter, each cart close behind the one ahead
    /// and its price a good gap from the next. The figures, cart and all, are wider than their rects: five to the row laid
    /// each cart on the legs of the one ahead and stood the prices edge to edge.
    /// </summary>
    public static readonly float QueuePitch = (CUSTOMER_SETTLE_ACCOUNT_POSTION.X - FRONT_ROW_START_POSX) / (RowPlaces - 1);

    /// <summary>
    /// How far apart shoppers stand at the shelf: near a customer's rect, so that the cart of each, which they push ahead of
    /// them along the shelf, stops at the back of whoever shops beside them rather than lying on their legs, as it did at the
    /// queue's pitch. Further apart the third would stand in the way of those who turn up towards the door to leave.
    /// </summary>
    private const float ShelfPitch = 150;

    /// <summary>
    /// Where shoppers stand at the shelf, a shelf pitch apart along its front from its left end, so that a crowd at it shows
    /// each of them. They stand a step nearer than the back row, so that one walking along it to the shelf passes wholly
    /// behind those who shop.
    /// </summary>
    internal static readonly Vector2[] ShelfPlaces =
    [
        new(CUSTOMER_MOVE_BACK_POSTION.X, WalkInLaneY - ShelfStep), new(CUSTOMER_MOVE_BACK_POSTION.X + ShelfPitch, WalkInLaneY - ShelfStep),
        new(CUSTOMER_MOVE_BACK_POSTION.X + 2 * ShelfPitch, WalkInLaneY - ShelfStep),
    ];

    /// <summary>How much nearer than the back row the shoppers stand: a step more than a shoe's height on the screen.</summary>
    private const float ShelfStep = 36;

    /// <summary>
    /// Where one who finds the place at the shelf taken waits, from where the back row turns down to it: half a shelf's
    /// pitch aside and a little further back, no further than the doorway's line, behind which the street is drawn.
    /// </summary>
    private static readonly Vector2 ShelfWaitAside = new(66, CUSTOMER_CROSS_DOOR_POSTION.Y - WalkInLaneY - 1);

    /// <summary>How often one who waits for a place at the shelf looks whether it is free, in seconds.</summary>
    private const double PlaceLookedForEvery = 0.1;

    /// <summary>Where the loop's length counts the till's place: the walks' times are those of a till there.</summary>
    private const float TILL_IN_LOOP_POSX = 208;

    private static readonly float FrontRowPace = (TILL_IN_LOOP_POSX - CUSTOMER_MOVE_FRONT_POSTION.X)
        / (CUSTOMER_SETTLE_ACCOUNT_POSTION.X - CUSTOMER_MOVE_FRONT_POSTION.X);

    /// <summary>
    /// The way in through the doorway's left half is longer than the straight line the loop counts, so it is walked a little
    /// quicker and takes the time of that line.
    /// </summary>
    private static readonly float DoorwayPace = Vector2.Distance(CUSTOMER_START_ENTER_POSTION, CUSTOMER_ENTERED_POSTION)
        / (Vector2.Distance(CUSTOMER_START_ENTER_POSTION, CUSTOMER_FACE_DOOR_POSTION)
            + Vector2.Distance(CUSTOMER_FACE_DOOR_POSTION, CUSTOMER_CROSS_DOOR_POSTION)
            + Vector2.Distance(CUSTOMER_CROSS_DOOR_POSTION, CUSTOMER_ENTERED_POSTION));

    /// <summary>
    /// The step into the back row is walked in the time of the step to where the loop counts it, which is a little longer,
    /// so that it lasts as long to the fixed step.
    /// </summary>
    private static readonly float StepInPace = DoorwayPace
        * Vector2.Distance(CUSTOMER_CROSS_DOOR_POSTION, CUSTOMER_ENTERED_POSTION)
        / Vector2.Distance(CUSTOMER_CROSS_DOOR_POSTION, CUSTOMER_STEP_IN_POSTION);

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

    /// <summary>The customer's place at the shelf, an index into <see cref="ShelfPlaces"/>, while on the way to it or there.</summary>
    internal int mShelfPlace;

    /// <summary>When the place at the shelf was given: a later one is given a larger number.</summary>
    internal int mShelfTurn;

    /// <summary>How much of the way to the shelf's left end is left to spend at a place nearer, in its units.</summary>
    private float mLookingAlong;

    /// <summary>Whether the place at the shelf was still taken on the way to it, so that this one waits behind it.</summary>
    private bool mWaitsForPlace;

    /// <summary>How much quicker than usual the way to the place at the shelf is walked: one further than the shelf's left end.</summary>
    private float mShelfPace;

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

    /// <summary>Where the head is drawn on the screen, hair and hat included: above the shoulders, on the side away from the cart.</summary>
    internal Rect HeadOnScreen
    {
        get
        {
            var (body, away) = (Node.ScreenRect, Node.Scale.X < 0 ? 1 : -1);
            var middle = body.Center.X + away * 0.16f * body.Width;
            return new(middle - 0.3f * body.Width, body.Y + 0.44f * body.Height, 0.6f * body.Width, 0.42f * body.Height);
        }
    }

    /// <summary>
    /// Stands the bubble at the first of its places that is clear of the heads, but for this customer's own at
    /// <paramref name="own"/>, of the bubbles already placed, and of what it is to keep off, <paramref name="keptOff"/>: what
    /// hangs on the wall over the shelf and the till's hint; or else where it lies on the heads least, and then on the
    /// bubbles. A bubble that would lie on a head, on what it keeps off or on another bubble there
    /// waits unseen until its customer has walked clear, so that neither hides the other: one leaving the front row passes
    /// under the heads of those who walk the back row to the shelf. Nearing
    /// <paramref name="ceiling"/>, the height of the screen where the page passes under the bars, it fades out, gone before
    /// it reaches under them, so that no stub of it, its tail say, shows below them.
    /// </summary>
    /// <param name="shows">Where the customer shows: behind the doorway's glass, only there.</param>
    /// <returns>Where the bubble shows at its largest as it throbs, or nothing when it is unseen.</returns>
    internal Rect PlaceBubble(IReadOnlyList<Rect> heads, int own, IReadOnlyList<Rect> bubbles, IReadOnlyList<Rect> keptOff,
        float ceiling, Rect shows)
    {
        var (body, facing) = (Node.ScreenRect, Node.Scale.X < 0 ? -1 : 1);
        var unit = body.Height / Node.Size.Y;
        var size = BubbleSize * unit;
        var (best, least, clear, placed, onOthers) = (0, float.MaxValue, false, default(Rect), 0f);
        for (var place = 0; place < BubblePlaces.Length && !clear; place++)
        {
            var foot = BubblePlaces[place];
            var bubble = new Rect(body.Center.X + facing * foot.X * unit - size.X / 2, body.Y + foot.Y * unit, size.X, size.Y);
            var share = Covered(bubble, heads, own) / (size.X * size.Y);
            var reach = Throbbed(bubble).Intersection(shows);
            var onBubbles = MostOn(reach, bubbles);
            clear = share <= BubbleBrush && onBubbles <= BubbleBrush && !Meets(bubble, keptOff);
            // A face hidden is worse than two bubbles that touch.
            var score = (share > BubbleBrush ? 2 + share : 0) + onBubbles;
            if (clear || score < least)
                (best, least, placed, onOthers) = (place, score, bubble, onBubbles);
        }

        m_ImgAngryObj.AnchoredPosition = BubblePlaces[best];
        var unseen = Meets(placed, keptOff) || onOthers > BubbleBrush || least >= 2;
        m_ImgEmojiIcon.Alpha = unseen ? 0 : Math.Clamp((ceiling - placed.Top) / (size.Y / 2), 0, 1);
        return unseen ? default : Throbbed(placed).Intersection(shows);

        static float Covered(Rect bubble, IReadOnlyList<Rect> others, int own)
        {
            var covered = 0f;
            for (var i = 0; i < others.Count; i++)
            {
                if (i != own)
                    covered += Area(bubble.Intersection(others[i]));
            }

            return covered;
        }

        // The most that the bubble and another have in common, as a share of the smaller of the two.
        static float MostOn(Rect bubble, IReadOnlyList<Rect> others)
        {
            var most = 0f;
            for (var i = 0; i < others.Count; i++)
            {
                if (Area(bubble.Intersection(others[i])) is > 0 and var shared)
                    most = Math.Max(most, shared / Math.Min(Area(bubble), Area(others[i])));
            }

            return most;
        }

        static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);

        // As it throbs the bubble grows from its foot by up to three tenths of its size.
        static Rect Throbbed(Rect bubble) =>
            new(bubble.X - 0.15f * bubble.Width, bubble.Y, 1.3f * bubble.Width, 1.3f * bubble.Height);

        static bool Meets(Rect bubble, IReadOnlyList<Rect> keptOff)
        {
            var reach = Throbbed(bubble);
            for (var i = 0; i < keptOff.Count; i++)
            {
                if (reach.Overlaps(keptOff[i]))
                    return true;
            }

            return false;
        }
    }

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

    /// <summary>
    /// Walks to <paramref name="target"/> in the time the loop gives <paramref name="distance"/>, the legs stepping as much
    /// quicker or slower than usual as the walk itself, so that no foot slides over the floor.
    /// </summary>
    private void Walk(string anim, Vector2 target, float distance, Action onArrival)
    {
        var ground = Vector2.Distance(Node.LocalPosition, target);
        mSkeletonGraphic.Play(anim, loop: true, distance > 0 && ground > 0 ? mWalkAnimRate * ground / distance : mWalkAnimRate);
        mSenquence = Move(target, MoveTime * distance / mAllDistance, onArrival);
    }

    private double SecondsForTheRest(double perSecond) =>
        User.IsBoostCustomerOn ? 0 : Math.Max(CurrentAmountCarried - mCurrentStateValue, 0) / perSecond;

    private void CountAlong(Sequence step, double seconds) => mSenquence = step.Insert(0,
        Tween.Number(this, mCurrentStateValue, CurrentAmountCarried, seconds, done => mCurrentStateValue = done)
            .Eased(Ease.Linear));

    private IEnumerable<float> PlacesOfOthersIn(Node container, bool leaving = true) => container.Children
        .Where(other => other != Node && other.IsActive && (leaving || other.Find<KeltoCustomer>()?.State != CustomerState.GetOut))
        .Select(other => other.LocalPosition.X);
}
