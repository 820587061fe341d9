namespace KeltoView;

// From the shelf through the queue to the exit. Only a customer with goods ever queues.
public partial class KeltoCustomer
{
    private const double ShortestBarSeconds = 0.5;

    private float mQueuePlace;
    private double mCashPaid;

    /// <summary>Whether the customer paid on the last way out, rather than leaving with nothing.</summary>
    internal bool HasPaid => mCashPaid > 0;

    /// <summary>The walking time given to each unit of the way out.</summary>
    private float mLeavingPace;

    /// <summary>The walking time given to each unit of the way out's first leg, up out of the front row.</summary>
    private float mSteppingOutPace;

    /// <summary>The walking time given to each unit of the way out's last leg, along the street.</summary>
    private float mStreetPace;

    /// <summary>
    /// How much quicker than the rest of the way out one who has paid steps up out of the front row: the next in the queue
    /// walks into the place they leave at once, and was drawn over their legs and cart as they stepped back at the pace of
    /// the rest. Much quicker, they would reach the street before the door has slid open for them.
    /// </summary>
    private const float SteppingOutQuicker = 1.5f;

    /// <summary>
    /// How much quicker than the rest of the way out those who found nothing walk it from the front row to the turn up
    /// towards the door. A crowd that finds the shelf empty leaves one after another, each as far behind the last as they
    /// came in; at an even pace the cart of each lay on the legs of the one ahead all the way up to the door. Out of sight
    /// along the street they take back the time.
    /// </summary>
    private const float EmptyHandedQuicker = 1.6f;

    /// <summary>The leg of the way out being walked, an index into <see cref="WayOut"/>.</summary>
    private int mWayOut;

    private float EndOfQueue => Math.Max(_CustomerView.LastWaitPosX - QueuePitch, FRONT_ROW_START_POSX);

    private int PlaceInQueue => _CustomerView.WaitingQueue.IndexOf(this);

    /// <summary>Leaves the shop. Returns the cash credited, which is 0 for one who was on the way out already.</summary>
    public double GetOut(Action? callback)
    {
        var isNew = Begin(CustomerState.GetOut);
        m_AmountObj.IsActive = false;
        if (isNew)
            StartLeaving();
        Leave();
        if (!isNew)
            return 0;

        mCashPaid = _CashierDesk.GetCash(CurrentAmountCarried, IsDestroy);
        _PickUpPlace.SaveElevatorStorageData();
        CurrentAmountCarried = 0;
        callback?.Invoke();
        return mCashPaid;
    }

    /// <summary>The place in the queue, head first; those beyond the front row's last place crowd on it.</summary>
    public static float PlaceAt(int place) =>
        Math.Max(CUSTOMER_SETTLE_ACCOUNT_POSTION.X - place * QueuePitch, FRONT_ROW_START_POSX);

    /// <summary>How many of the queue the front row shows, from the till to its left end.</summary>
    public const int RowPlaces = 4;

    /// <summary>How long one who becomes the last in sight of the queue takes to come into sight, in seconds.</summary>
    private const float ComingIntoSightSeconds = 0.3f;

    /// <summary>
    /// How far along the row others in sight stand before one out of sight comes into it, or one who steps into the row
    /// shows there at once: most of a place.
    /// </summary>
    private static readonly float ClearOfOthers = 0.8f * QueuePitch;

    /// <summary>
    /// Those beyond the front row's last place stand where the loop counts them, on that place, but wait out of sight
    /// behind whoever stands there, as the rules would have them further left, behind the shaft: a pile of them there
    /// showed as one figure of many limbs. So do those on their way to join them there. One who becomes the last in sight
    /// comes into sight once the one ahead has stepped on, and one who steps into the row where another stands once that
    /// one has walked on.
    /// </summary>
    internal void WaitInSightOrNot()
    {
        var place = PlaceInQueue;
        if (place >= RowPlaces || (place < 0 && State == CustomerState.GoToTail && mQueuePlace <= FRONT_ROW_START_POSX
            && _CustomerView.WaitingQueue.Count >= RowPlaces))
        {
            m_Group.Alpha = 0;
        }
        else if (m_Group.Alpha < 1 && !_CustomerView.StandsCloseBy(this, ClearOfOthers))
        {
            m_Group.Alpha = Math.Min(m_Group.Alpha + Time.Delta / ComingIntoSightSeconds, 1);
        }
    }

    private string CarryingAnim => m_ImgAngryObj.IsActive ? WalkAngryAnim : WalkWithCarFullAnim;

    private void WalkAlongFront(float x, Action onArrival) =>
        Walk(CarryingAnim, CUSTOMER_SETTLE_ACCOUNT_POSTION with { X = x }, InLoop(x) - InLoop(X), onArrival);

    /// <summary>
    /// Where a place of the front row lies along the loop's length. The till's place stands left of the counter, nearer the
    /// shelf than the loop counts it, so the front row is walked a little slower: the way to the till, and from it out, keep
    /// the times they had when the till's place stood at the counter.
    /// </summary>
    private static float InLoop(float x) => CUSTOMER_MOVE_FRONT_POSTION.X + (x - CUSTOMER_MOVE_FRONT_POSTION.X) * FrontRowPace;

    /// <summary>
    /// Sets off for the door on the leavers' lane, and opens the door. The way out takes as long as the walk along the
    /// front row to the right of the cashier would.
    /// </summary>
    private void StartLeaving()
    {
        var time = Math.Max(CUSTOMER_GET_OUT_POSTION.X - InLoop(X), 0);
        mWayOut = Node.Parent == _CustomerOutDoorContainer ? WayOut.Length - 1 : 0;
        var way = 0f;
        var at = InBackRow(Node.LocalPosition);
        var firstLeg = Vector2.Distance(at, WayOut[mWayOut]);
        for (var leg = mWayOut; leg < WayOut.Length; at = WayOut[leg++])
            way += Vector2.Distance(at, WayOut[leg]);
        mLeavingPace = way > 0 ? time / way : 0;
        (mSteppingOutPace, mStreetPace) = (mLeavingPace, mLeavingPace);

        // The street's leg takes the time the first one saves, in whole fixed steps: each leg ends on the step it ended on
        // at an even pace, so many steps earlier or later, and the way out ends on the same step.
        var street = Vector2.Distance(WayOut[^2], WayOut[^1]);
        var step = FixedStepWalk;
        var quicker = HasGoods ? SteppingOutQuicker : EmptyHandedQuicker;
        var saved = MathF.Floor(mLeavingPace * firstLeg * (1 - 1 / quicker) / step) * step;
        if (Node.Parent == _CustomerFrontContainer && saved > 0)
            (mSteppingOutPace, mStreetPace) = (mLeavingPace - saved / firstLeg, mLeavingPace + saved / street);
        _CustomerView.OpenDoor(Node);
    }

    /// <summary>
    /// Along the leavers' lane, up into their side of the doorway, then out along the street to the right, in front of
    /// those who come in. One who paid stays in front of the till's counter while beside it, since stepping behind it there
    /// would cut them in two.
    /// </summary>
    private void Leave()
    {
        var row = Node.Parent!;
        if (row == _CustomerOutDoorContainer)
        {
            mWayOut = WayOut.Length - 1;
            WalkTheStreet();
            return;
        }

        var target = row.FromWorld(_CustomerBackContainer.ToWorld(WayOut[mWayOut]));
        LeaveTowards(target, () =>
        {
            if (++mWayOut == WayOut.Length - 1)
                Node.SetParent(_CustomerOutDoorContainer, keepWorldPlacement: true);
            Leave();
        });
    }

    /// <summary>
    /// One walking out along the front row walks on in the back row once on the leavers' lane and clear of the till's
    /// counter, which stands between the rows: whoever walks the back row nearer is then drawn over them.
    /// </summary>
    internal void PassIntoBackRow()
    {
        if (State != CustomerState.GetOut || Node.Parent != _CustomerFrontContainer)
            return;
        if (InBackRow(Node.LocalPosition).Y < CUSTOMER_LEAVE_TURN_POSTION.Y - 0.5f
            || Node.ScreenRect.Right > _CashierDesk.m_ImgCashierDesk.Node.ScreenRect.X)
        {
            return;
        }

        mSenquence?.Kill();
        Node.SetParent(_CustomerBackContainer, keepWorldPlacement: true);
        Leave();
    }

    /// <summary>A place of the customer's own row, in the way-points of the back row.</summary>
    private Vector2 InBackRow(Vector2 place) => _CustomerBackContainer.FromWorld(Node.Parent!.ToWorld(place));

    /// <summary>
    /// Along the street out of sight. One who walks it slower than the rest of the way out, to take back the time saved in
    /// the shop, walks at the even pace while the doorway still shows them, and slower only once behind the wall, so that
    /// the next does not catch up with them in the doorway. The part in sight takes whole fixed steps, so that the street
    /// ends on the step it ended on.
    /// </summary>
    private void WalkTheStreet()
    {
        var inSight = _CustomerOutDoorContainer.FromWorld(new(_CustomerView.m_Door.Node.Parent!.WorldRect.Right, 0)).X + Width;
        if (mStreetPace <= mLeavingPace || X >= inSight - 0.5f || inSight >= CUSTOMER_LEAVE_POSTION.X)
        {
            LeaveTowards(CUSTOMER_LEAVE_POSTION, Exit);
            return;
        }

        var (shown, rest) = (inSight - X, CUSTOMER_LEAVE_POSTION.X - X);
        var step = FixedStepWalk;
        var time = MathF.Floor(mLeavingPace * shown / step) * step;
        var slower = ((mStreetPace * rest) - time) / (rest - shown);
        LeaveTowards(CUSTOMER_LEAVE_POSTION with { X = inSight }, () => LeaveTowards(CUSTOMER_LEAVE_POSTION, Exit, slower),
            time / shown);
    }

    // How far a customer walks in a fixed step at the even pace.
    private float FixedStepWalk => (float)(Time.FixedStep * mAllDistance / MoveTime);

    private void LeaveTowards(Vector2 target, Action onArrival, float? pace = null)
    {
        if (target.X != X)
            Node.Scale = new(target.X < X ? -1 : 1, 1);
        pace ??= mWayOut == 0 ? mSteppingOutPace : mWayOut == WayOut.Length - 1 ? mStreetPace : mLeavingPace;
        Walk(CarryingAnim, target, pace.Value * Vector2.Distance(Node.LocalPosition, target), onArrival);
    }

    private void GoToTail(float place)
    {
        Begin(CustomerState.GoToTail);
        WalkAlongFront(mQueuePlace = place, Waitting);
    }

    private void Waitting()
    {
        mSkeletonGraphic.Play(IdleWithCarFullAnim, loop: true, mIdleAnimRate);
        if (Begin(CustomerState.Waiting))
            _CustomerView.OnCustomerWait(this);
    }

    private void GoToAccount()
    {
        Begin(CustomerState.GoToAccount);
        WalkAlongFront(CUSTOMER_SETTLE_ACCOUNT_POSTION.X, () =>
        {
            if (!IsAuto)
            {
                Waitting();
                return;
            }

            _CustomerView.OnCustomerWait(this);
            Accounting();
        });
    }

    private void Accounting()
    {
        var isNew = Begin(CustomerState.Accounting);
        if (isNew)
        {
            StopFollowingQueue();
            mCurrentStateValue = 0;
        }

        mSkeletonGraphic.Play(IdleWithCarFullAnim, loop: true, mIdleAnimRate);
        var seconds = SecondsForTheRest(LoadAmountPerSecond * mCurrentCustomerData.CustomersNum);
        _CashierDesk.Serve(seconds);
        if (isNew && seconds < ShortestBarSeconds)
        {
            Checkout();
        }
        else
        {
            // Over the register, wherever in the queue the one who pays stands.
            m_progressObj.WorldPosition = _CashierDesk.m_Bar.WorldPosition;
            CountAlong(AnimateLoadingOrUnloading(seconds, Checkout, ShareDone), seconds);
        }
    }

    private void Checkout()
    {
        GetOut(() => _CustomerView.OnCustomerMove(this));
        if (!KeltoWindowManager.HasPopupView())
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_CHECKOUT);
        CashAnimController.CashExplosionAnim(_CashierDesk.m_Register.WorldPosition, layer: 0, _CustomerView.Node);
    }

    private void Exit()
    {
        _CustomerView.OnCustomerEnterDoor(Node);
        if (IsDestroy)
        {
            _CustomerView.RemoveCustomer(this);
            return;
        }

        PlayerState.Tables.CustomerIndexList.Add(m_CurCustomerIndex);
        this.Node.IsActive = false;
        (State, IsWorking, m_ImgAngryObj.IsActive) = (CustomerState.NotWork, false, false);
        DetermineIsAuto();

        var tutorial = KeltoGuideEventController.Instance;
        if (mCashPaid > 0)
            User.CustomerCheckout();
        if (tutorial.IsComplete(KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER_GOOUT))
            tutorial.ThirdClickWorker();
        tutorial.FirstCustomerAfterCheckout();
    }

    private void FollowQueue()
    {
        StopFollowingQueue();
        _CustomerView.WaitAction += WaitActionlistener;
        _CustomerView.MoveAction += MoveActionlistener;
    }

    private void StopFollowingQueue()
    {
        _CustomerView.WaitAction -= WaitActionlistener;
        _CustomerView.MoveAction -= MoveActionlistener;
    }

    /// <summary>Someone has taken a place, so those still walking behind aim for the new end of the queue.</summary>
    private void WaitActionlistener(KeltoCustomer other)
    {
        if (State is CustomerState.GoToTail or CustomerState.GoToAccount
            && PlaceInQueue < 0
            && Node.SiblingIndex > other.Node.SiblingIndex)
        {
            GoToTail(EndOfQueue);
        }
    }

    /// <summary>Someone has left that place of the queue, so all behind it move up.</summary>
    private void MoveActionlistener(int vacated)
    {
        if (State is not (CustomerState.GoToTail or CustomerState.Waiting or CustomerState.GoToAccount))
            return;

        var place = PlaceInQueue;
        if (place >= 0 && place < vacated)
            return;
        if (place == 0 || _CustomerView.WaitingQueue.Count == 0)
            GoToAccount();
        else
            GoToTail(place > 0 ? PlaceAt(place) : EndOfQueue);
    }
}
