namespace KeltoView;

// From the street to the shelf.
public partial class KeltoCustomer
{
    public void EnterMarket()
    {
        var isTaught = KeltoGuideEventController.Instance.IsComplete(KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_CLICK_CUSTOMER);
        m_ImgEmojiIcon.Sprite =
            SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_UIBase, isTaught ? "kt_customer_angry" : "kt_customer_guide");
        if (Begin(CustomerState.WalkOutdoor))
        {
            ChooseAvatar();
            FollowQueue();
            LineUpOutside();

            // Open before anyone comes into sight behind the glass.
            _CustomerView.OpenDoor(Node);
        }

        IsWorking = true;
        Walk(WalkAnim, CUSTOMER_START_ENTER_POSTION, X - CUSTOMER_START_ENTER_POSTION.X, EnteringMarket);
    }

    /// <summary>
    /// Regulars never look alike while there are looks to spare; people from the bus may, but never one who comes just after
    /// another of the same look, as they stand side by side in the line.
    /// </summary>
    private void ChooseAvatar()
    {
        var (free, recent) = (PlayerState.Tables.CustomerIndexList, PlayerState.Tables.RecentCustomerLooks);
        var look = !IsDestroy && free.Count > 0 ? Dice.Pick(free)
            : Dice.Pick(Enumerable.Range(0, Looks).Where(other => !recent.Contains(other)).ToList());
        if (!IsDestroy)
            free.Remove(look);
        recent.Add(look);
        if (recent.Count > RecentLooksAvoided)
            recent.RemoveAt(0);
        if (look != m_CurCustomerIndex)
        {
            m_CurCustomerIndex = look;
            m_CustomerContent.DestroyChildren();
            mSkeletonGraphic = KeltoAreaResLoadHelper.Instance.GetTemplateObject("CustomerAvatar" + look)!
                .Instantiate(m_CustomerContent).Get<Figure>();
        }

        // The cart fills with what the shelf holds, each look with its own choice of it.
        for (var item = 0; item < CartGoods.Length; item++)
            mSkeletonGraphic.SetSlot(CartGoods[item], KeltoGoodsManager.GetGoodsImgSprite(GoodsOnDisplay.FloorAt(look + item, 1, _PickUpPlace.FloorsBrought)));
    }

    private void LineUpOutside()
    {
        // Those walking out pass nearer, on a lane of their own.
        var x = PlacesOfOthersIn(_CustomerOutDoorContainer, leaving: false).Select(other => other + Width)
            .Append(CUSTOMER_START_POSTION.X).Max();
        Node.SetParent(_CustomerOutDoorContainer);
        Node.LocalPosition = CUSTOMER_START_POSTION with { X = x };
        this.Node.IsActive = true;
        m_Group.Alpha = 1;
        m_AmountObj.IsActive = false;
        Node.Scale = Vector2.Zero;
        StartRoutine(CoroutineUtil.DelayFrameAction(1, () => Node.Scale = new(State > CustomerState.Shopping ? 1 : -1, 1)));
    }

    /// <summary>Along the street to the doorway's left half, then through it.</summary>
    private void EnteringMarket()
    {
        Begin(CustomerState.EnteringMarket);
        if (X > CUSTOMER_FACE_DOOR_POSTION.X + 0.5f)
            WalkIn(CUSTOMER_FACE_DOOR_POSTION, EnteringMarket, DoorwayPace);
        else
            WalkIn(CUSTOMER_CROSS_DOOR_POSTION, EnteredMarket, DoorwayPace);
    }

    private void EnteredMarket()
    {
        if (Begin(CustomerState.EnteredMarket))
        {
            Node.SetParent(_CustomerBackContainer);
            _CustomerView.OnCustomerEnterDoor(Node);
        }

        WalkIn(CUSTOMER_STEP_IN_POSTION, GoToShop, StepInPace);
    }

    /// <summary>
    /// To a place of its own at the shelf, chosen as it comes in: along the back row, then a step down to it. The walk takes
    /// the time of the walk to the shelf's left end: one whose place is nearer then looks along the shelf for the time left,
    /// so that a crowd shops when one alone would. The steps make one sequence, so that their time is rounded to the
    /// fixed step once, as one walk's is. One who finds the place still taken, when a crowd fills the shelf, waits until it
    /// is free a little behind the back row, out of the way of those who walk along it, and half a place aside, so that the
    /// one who shops there does not hide them.
    /// </summary>
    private void GoToShop()
    {
        if (Begin(CustomerState.GoToShop))
        {
            mShelfPlace = _CustomerView.FreeShelfPlace(this);
            mWaitsForPlace = false;
            var way = Math.Max(X - ShelfTurnAt.X, 0) + Vector2.Distance(ShelfTurnAt, ShelfPlaces[mShelfPlace]);
            // The loop counts the way to the shelf from where it counts the step into the back row.
            var loopWay = X + CUSTOMER_ENTERED_POSTION.X - CUSTOMER_STEP_IN_POSTION.X - CUSTOMER_MOVE_BACK_POSTION.X;
            (mLookingAlong, mShelfPace) = (Math.Max(loopWay - way, 0), way > loopWay ? loopWay / way : 1);
        }

        var (place, at) = (ShelfPlaces[mShelfPlace], Node.LocalPosition);
        var steps = Tween.Sequence(this).OnFixedStep();
        if (mWaitsForPlace)
        {
            var spot = ShelfTurnAt + ShelfWaitAside;
            if (Vector2.Distance(at, spot) > 0.5f)
            {
                WalkIn(spot, GoToShop);
                return;
            }

            if (_CustomerView.IsShelfPlaceTaken(this))
            {
                mSkeletonGraphic.Clear();
                mSenquence = steps.AppendInterval(PlaceLookedForEvery).AppendCallback(GoToShop);
                return;
            }

            mWaitsForPlace = false;
        }
        else if (at.X > ShelfTurnAt.X + 0.5f)
        {
            steps.Append(Node.MoveTo(ShelfTurnAt, Seconds(Vector2.Distance(at, ShelfTurnAt))).Eased(Ease.Linear))
                .AppendCallback(() =>
                {
                    if (!_CustomerView.IsShelfPlaceTaken(this))
                        return;
                    mWaitsForPlace = true;
                    GoToShop();
                });
            at = ShelfTurnAt;
        }

        steps.Append(Node.MoveTo(place, Seconds(Vector2.Distance(at, place))).Eased(Ease.Linear))
            .AppendCallback(mSkeletonGraphic.Clear)
            .Append(Tween.Number(this, mLookingAlong, 0, MoveTime * mLookingAlong / mAllDistance, left => mLookingAlong = (float)left)
                .Eased(Ease.Linear))
            .AppendCallback(Shopping);
        // Walked as much quicker as the way to the place is longer than the loop gives it, the legs too.
        mSkeletonGraphic.Play(WalkAnim, loop: true, mWalkAnimRate / mShelfPace);
        mSenquence = steps;

        float Seconds(float distance) => MoveTime * mShelfPace * distance / mAllDistance;
    }

    /// <summary>
    /// Where one steps down from the back row to the place at the shelf: straight above it, so that stepping down one keeps
    /// clear of those at the places beside.
    /// </summary>
    private Vector2 ShelfTurnAt => ShelfPlaces[mShelfPlace] with { Y = WalkInLaneY };

    /// <summary>Whether another stands at the place at the shelf, or steps down to it.</summary>
    internal bool HoldsShelfPlace(int place) => State switch
    {
        CustomerState.Shopping => mShelfPlace == place,
        CustomerState.GoToShop => mShelfPlace == place && !mWaitsForPlace && X <= ShelfTurnAt.X + 0.5f,
        _ => false,
    };

    private void WalkIn(Vector2 target, Action onArrival, float pace = 1) =>
        Walk(WalkAnim, target, pace * Vector2.Distance(Node.LocalPosition, target), onArrival);

    private void Shopping()
    {
        if (Begin(CustomerState.Shopping))
        {
            mSkeletonGraphic.Clear();
            (mCurrentStateValue, CurrentAmountCarried) = (0, Math.Min(Capacity, _PickUpPlace.CurrentAmount));
        }

        var seconds = SecondsForTheRest(LoadAmountPerSecond);
        CountAlong(_CustomerView.ShowLoadingProgress(seconds, LeaveShelf, ShareDone), seconds);
    }

    private void LeaveShelf()
    {
        var x = Math.Max(PlacesOfOthersIn(_CustomerFrontContainer).Select(other => other - QueuePitch)
            .Append(CUSTOMER_MOVE_FRONT_POSTION.X).Min(), FRONT_ROW_START_POSX);
        Node.SetParent(_CustomerFrontContainer);
        Node.LocalPosition = CUSTOMER_MOVE_FRONT_POSTION with { X = x };
        Node.Scale = Vector2.One;
        m_Group.Alpha = _CustomerView.StandsCloseBy(this, ClearOfOthers) ? 0 : 1;

        // Others may have been quicker at the shelf.
        CurrentAmountCarried = Math.Min(CurrentAmountCarried, _PickUpPlace.CurrentAmount);
        _PickUpPlace.ReduceStorageAmount(CurrentAmountCarried);
        m_CurrentAmountText.Text = NumberUnit.MinifyFormat(CurrentAmountCarried);
        m_AmountObj.IsActive = HasGoods;
        m_ImgAngryObj.IsActive = !HasGoods;

        if (!HasGoods)
            GetOut(null);
        else if (_CustomerView.WaitingQueue.Count == 0)
            GoToAccount();
        else
            GoToTail(EndOfQueue);
    }
}
