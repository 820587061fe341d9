namespace KeltoView;

/// <summary>A figure at a floor's belt. In each cycle it fills one box, sends it to the storage and rests.</summary>
[Template(KeltoAreaResLoadHelper.TemplateRoot + "Worker", Variants = KeltoGoodsManager.Kinds)]
public sealed partial class KeltoWorker(int look) : KeltoBaseProducer
{
    /// <summary>Further workers of a floor double these figures' loads instead of joining them.</summary>
    public const int MostFigures = 3;

    /// <summary>How many people each trade has in an area: the figures of a floor are each one of them.</summary>
    public const int Looks = MostFigures;

    public const float WalkSeconds = (float)KeltoWorkerData.WalkSeconds;
    public const string IdleAnim = "idle";
    public const string WorkingAnim = "working";

    private const float RefreshStagger = 0.3f;
    private const float SkillAnimDelay = 0.3f;

    public static readonly Vector2 WORKER_GOODS_MOVE_TARGET_POS = new(-531, -120);
    public static readonly Vector2 GOODS_POSTION_OFFSET = new(-52, -120);

    /// <summary>Null on the merge board, where a figure only reports what it delivers.</summary>
    public KeltoGoodsStoragePlace? _DropOffPlace;

    /// <summary>It must share its origin with the figure's parent.</summary>
    public Node? _GoodsContainerTransform;

    public Action? OnFinishOnceWork;
    public int CapacityMultiple = 1;
    public int CurFloorIndex;
    public bool isIdle = true;

    private Template _GoodsPrefabObj = null!;
    private string? WorkingHardAnim = "workingHard";
    private string? WorkingZengyiAnim = "zengyi";
    private string? mCurrentWorkingAnim;
    private string mReadyToPlayAnim = IdleAnim;
    private float mWorkAnimRate = 1;
    private float mIdleAnimRate = 1;
    private float mCurMoveTime;
    private double mCurLoadTime;

    public event Action<double>? OnAddStorageAmount;

    /// <summary>The figure's place at the belt, counted from the parent's origin leftwards.</summary>
    public int WorkerIndex
    {
        get;
        set => Node.LocalPosition = new(-Pitch * (field = value), 0);
    }

    /// <summary>Puts one of the floor's figures at a belt, ready to work.</summary>
    public static KeltoWorker Create(Node parent, Node goodsContainer, int floorIndex, KeltoWorkerData level, int workerIndex)
    {
        var area = KeltoAreaResLoadHelper.Instance;
        var template = area.GetTemplateObject("Worker" + floorIndex % KeltoGoodsManager.Kinds)
            ?? area.GetTemplateObject("Worker0")!;
        var figure = template.Instantiate(parent).Get<KeltoWorker>();
        figure.InitSkeletonObject();
        figure.CurFloorIndex = floorIndex;
        figure._GoodsContainerTransform = goodsContainer;
        figure.RefreshData(level);
        figure.WorkerIndex = workerIndex;
        figure.m_Head.Data = LookOf(floorIndex, workerIndex);
        return figure;
    }

    /// <summary>
    /// The person at that place of the floor's belt, for as long as the figure lives. Floors of one trade set the people out
    /// in turn, so that no place of every such floor has the same one.
    /// </summary>
    public static FigureData LookOf(int floorIndex, int workerIndex)
    {
        var kind = floorIndex % KeltoGoodsManager.Kinds;
        var look = (workerIndex + floorIndex / KeltoGoodsManager.Kinds) % Looks;
        return KeltoAreaResLoadHelper.GetSkeletonDataAsset(LookName(kind, look), LookName(kind, 0)).Only(OwnParts);
    }

    /// <summary>The figure of one of a trade's people: the first is the trade's own.</summary>
    public static string LookName(int kind, int look) => look == 0 ? "Worker" + kind : $"Worker{kind}_{look}";

    public void InitSkeletonObject()
    {
        if (WorkingHardAnim != null && !mSkeletonGraphic.HasClip(WorkingHardAnim))
            WorkingHardAnim = null;
        if (WorkingZengyiAnim != null && !mSkeletonGraphic.HasClip(WorkingZengyiAnim))
            WorkingZengyiAnim = null;
        mReadyToPlayAnim = IdleAnim;
    }

    /// <summary>A running cycle keeps its times; the next one takes the new values.</summary>
    public void RefreshData(KeltoWorkerData curWorkerData)
    {
        var manager = PlayerState.Market.ManagerDataModel.AssignWorkerManagerDataList[CurFloorIndex];
        StartRoutine(CoroutineUtil.DelayAction(WorkerIndex * RefreshStagger, () =>
        {
            MoveTime = WalkSeconds / curWorkerData.GetTrackMovementSpeedRate(manager);
            LoadAmountPerSecond = curWorkerData.GetCreateSpeed(manager);
            Capacity = curWorkerData.GetItemCapacity();
        }));

        mWorkAnimRate = AnimRate(manager, ManagerEffectName.WorkerWorkingSpeed);
        mIdleAnimRate = AnimRate(manager, ManagerEffectName.WorkerTrackMovementSpeed);

        var before = mCurrentWorkingAnim;
        mCurrentWorkingAnim = manager is { isSkillOn: true } ? WorkingHardAnim ?? WorkingAnim : WorkingAnim;
        if (before == WorkingAnim && mCurrentWorkingAnim != WorkingAnim)
            SetSkillWorkingAnim();
    }

    public void SetWorkingValue() => (mCurMoveTime, mCurLoadTime) = (MoveTime, Capacity / LoadAmountPerSecond);

    public void SetSkillWorkingAnim()
    {
        if (WorkingZengyiAnim == null)
            return;
        mSkeletonGraphic.Clear();
        mSkeletonGraphic.Queue(WorkingZengyiAnim, timeScale: mWorkAnimRate, delay: SkillAnimDelay, onComplete: PlayReadyAnim);
    }

    public bool IsZengyiAnimation() => WorkingZengyiAnim != null && mSkeletonGraphic.CurrentClip == WorkingZengyiAnim;

    public override void CurrentWorkflow(Action afterFinished)
    {
        if (!_GoodsContainerTransform.IsAlive())
            return;

        (isIdle, IsWorking) = (false, true);
        Loop(mCurrentWorkingAnim ?? WorkingAnim);
        var amount = Capacity * CapacityMultiple;
        var goods = _GoodsPrefabObj.Instantiate(_GoodsContainerTransform).Get<KeltoBaseGoods>();
        goods.Init(CurFloorIndex, mWorkAnimRate);
        HoldBox();
        AnimateLoadingOrUnloading(mCurLoadTime, SendBox, onUpdate: HoldBox);

        void HoldBox() => goods.Node.LocalPosition = Node.LocalPosition + GOODS_POSTION_OFFSET;

        void SendBox()
        {
            isIdle = true;
            Loop(IdleAnim);
            CurrentAmountCarried = amount;
            CarryGoods(goods);
            Tween.Sequence(this).OnFixedStep().AppendInterval(mCurMoveTime).OnComplete(() =>
            {
                IsWorking = false;
                afterFinished();
            });
        }
    }

    public override void DetermineIsAuto()
    {
        OnFinishOnceWork?.Invoke();
        if (!IsAuto)
            return;
        SetWorkingValue();
        DoWorking();
    }

    public void CarryGoods(KeltoBaseGoods goods)
    {
        var flightTime = CalculateGoodsMoveTime();
        goods.ThrowGoods(mCurMoveTime / 3, () => goods.MoveGoods(flightTime, WORKER_GOODS_MOVE_TARGET_POS, () => Deliver(goods)));
    }

    /// <summary>All boxes ride at one speed, at which the first figure's arrives just as its cycle ends.</summary>
    public float CalculateGoodsMoveTime()
    {
        var firstFiguresWay = GOODS_POSTION_OFFSET.X - WORKER_GOODS_MOVE_TARGET_POS.X;
        return (Node.LocalPosition.X + firstFiguresWay) / firstFiguresWay * mCurMoveTime * 2 / 3;
    }

    protected override void OnCreated() => _GoodsPrefabObj = KeltoAreaResLoadHelper.Instance.GetTemplateObject("Goods")!;

    private void Deliver(KeltoBaseGoods goods)
    {
        var amount = CurrentAmountCarried
            * (User.IsBoostWorkerOn ? KeltoUserDataController.BoostWorkerMultiple : 1)
            * KeltoBuffDataController.Instance.GetMergeFactor(CurFloorIndex);
        _DropOffPlace?.AddStorageAmount(amount);
        _DropOffPlace?.SaveWorkerStorageData(CurFloorIndex, isFromElevator: false);
        OnAddStorageAmount?.Invoke(amount);
        goods.Node.Destroy();
    }

    private void Loop(string anim)
    {
        mReadyToPlayAnim = anim;
        if (!IsZengyiAnimation())
            PlayReadyAnim();
    }

    private void PlayReadyAnim() =>
        mSkeletonGraphic.Play(mReadyToPlayAnim, loop: true, mReadyToPlayAnim == IdleAnim ? mIdleAnimRate : mWorkAnimRate);
}
