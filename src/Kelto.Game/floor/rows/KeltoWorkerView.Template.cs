using static KeltoView.MarketArt;
using static KeltoView.MarketLayout;
using Row = KeltoView.MarketLayout.Row;

namespace KeltoView;

public partial class KeltoWorkerView
{
    public KeltoGoodsStoragePlace _GoodsStoragePlace;
    public KeltoWorkerLockView _WorkerLockView;

    internal KeltoWorkerBarrierView m_WorkerBarrierView;
    internal WorkerUpgradeButton m_WorkingUpgradeButton;
    internal WorkerManagerButton m_WorkingManagerButton;
    internal KeltoManagerSkillButton m_ManagerSkillButton;
    internal Warehouse m_Warehouse;
    internal Button m_BtnMerge;
    internal Label m_TxtMergeProfit, m_TxtName, m_FloorText;
    internal KeltoUnforceGuideView m_GuideManager, m_BarrierGuideView, m_LockGuideView, m_LockBesideGuideView;

    /// <summary>Points up at the manager's chair while the merge button under it is not there yet.</summary>
    internal KeltoUnforceGuideView m_GuideManagerFromBelow;
    internal KeltoUnforceGuideView m_UpgradeTaskGuideView, m_UseSkillGuideView, m_MergeGuideView;

    /// <summary>Points down at the level button while the merge button above it is not there yet.</summary>
    internal KeltoUnforceGuideView m_UpgradeFromAboveGuideView;
    internal Image m_ImgGoods;
    private Image m_BackgroundImg;
    internal Node m_GuideContainerTra;
    private Node m_WorkerInstantiationTra, m_GoodsContainerTransform, m_MergeObj;
    private KeltoConveyorAnimation m_ConveyorAnimation;

    protected override Node Build() => new Node { CullsChildren = true }.Sized(Width, RowHeight).Holding(
        new Image().On(Row.Room with { Height = 412 }).As(out m_BackgroundImg),
        BigCity("kt_worker_frame"),
        City("kt_elevator_bg").Hung(0, 0),
        new Node().On(Row.Origin).As(out m_WorkerInstantiationTra),
        BigCity("kt_worker_workbench").Hung(420, 340),
        new KeltoConveyorAnimation().On(new Spot(440, 343, 480, 42)).As(out m_ConveyorAnimation),
        City("kt_worker_conveyor_entry3").Hung(460, 246),
        new Node().On(Row.Origin).As(out m_GoodsContainerTransform),
        City("kt_worker_conveyor_entry2").Hung(464, 236),
        City("kt_worker_conveyor_entry1").Hung(440, 176),
        new Warehouse().On(Row.Warehouse).As(out m_Warehouse),
        City("kt_worker_name").On(Row.Name).Holding(
            new Image().Sized(NameIcon).Docked(Anchor.Left, NameInset).As(out m_ImgGoods),
            Kit.Label(NameStyle()).Stretched(new(NameInset + NameIcon + 2, 4, 4, 4)).As(out m_TxtName)),
        new KeltoGoodsStoragePlace().On(Row.Stock).As(out _GoodsStoragePlace),
        new Button().On(Row.Work).As(out m_WorkingBtn),
        new Node().On(GuideSpot).As(out m_GuideContainerTra),
        new WorkerManagerButton().On(Row.Manager).As(out m_WorkingManagerButton),
        new KeltoManagerSkillButton(ManagerType.Worker, m_WorkingManagerButton, Row.Skill).As(out m_ManagerSkillButton),
        new Node(
            Area("kt_upgrade_btn_shadow").At(0, -6),
            Area("kt_merge_btn").Pressable(out m_BtnMerge)
                .Holding(Kit.Label(TextStyles.Small.Sized(26)).On(Spot.Around(70, 64, 128, 34)).As(out m_TxtMergeProfit)))
            .On(Row.Merge).Hidden().As(out m_MergeObj),
        new WorkerUpgradeButton().On(Row.Upgrade).Hidden().As(out m_WorkingUpgradeButton),
        new KeltoWorkerLockView().As(out _WorkerLockView),
        new KeltoWorkerBarrierView().On(Row.Room).Hidden().As(out m_WorkerBarrierView),
        City("kt_floor_num_bg").On(Row.Number).Holding(Kit.Label(TextStyles.Body.Sized(32)).Stretched().As(out m_FloorText)),
        new KeltoUnforceGuideView
        {
            BubbleLeft = WorkBubbleLeft,
            LeastLeft = WorkBubbleLeft,
            Width = WorkBubbleWidth,
            Height = WorkBubbleHeight,
            BubbleRaise = WorkHint.Y - WorkBubbleFoot,
            TailAt = BarsGap,
            ArrowAt = new(BesideLamp, 0),
        }.On(WorkHint).As(out m_Guide),
        new KeltoUnforceGuideView { FromLeft = true, ArrowScale = ArrowUnderLamp, ArrowAt = new(0, ManagerHintY - UnderLamp) }
            .On(new Spot(Row.Manager.X - 6, ManagerHintY)).As(out m_GuideManager),
        new KeltoUnforceGuideView { FromBelow = true }.On(new Spot(Row.Manager.Center.X, Row.Manager.Bottom)).As(out m_GuideManagerFromBelow),
        new KeltoUnforceGuideView().On(Row.Unlock.Top).As(out m_BarrierGuideView),
        new KeltoUnforceGuideView().On(Row.Unlock.Top).As(out m_LockGuideView),
        new KeltoUnforceGuideView { FromRight = true }.On(new Spot(Row.Unlock.X + Row.Unlock.Width + 6, Row.Unlock.Center.Y))
            .As(out m_LockBesideGuideView),
        new KeltoUnforceGuideView { FromLeft = true, ArrowScale = ArrowUnderFeet }.On(new Spot(Row.Upgrade.X - 6, UnderFeet))
            .As(out m_UpgradeTaskGuideView),
        new KeltoUnforceGuideView().On(Row.Upgrade.Top).As(out m_UpgradeFromAboveGuideView),
        new KeltoUnforceGuideView().On(OverSkill).As(out m_UseSkillGuideView),
        new KeltoUnforceGuideView { ArrowScale = ArrowOverMerge, Bounce = MergeBounce }.On(OverMerge).As(out m_MergeGuideView));

    private static Spot WorkHint => Row.Origin with { Y = 140 };

    // The plate ends where the hint at the manager begins; a small icon leaves the longest goods' name room for one line at
    // a readable size.
    private const float NameIcon = 36, NameInset = 8;

    // The arrow of the hint at the worker comes down onto his hat right of the lamp that hangs over him, short of the
    // manager's chair.
    private const float BesideLamp = 34;

    // The tapping hand's place, over the figures: up and left of the first worker's chest, so that the fingertip, set a
    // little right of and below it, lands there and the hand ends short of the level button. The work button spans the
    // whole room, and its middle is the belt.
    private static Spot GuideSpot => new(Row.Origin.X - 66, Row.Origin.Y - 14);

    // The bubbles over the workers keep between the floor's name and its manager's chair.
    private const float BubbleGap = 12;
    private static float WorkBubbleLeft => Row.Name.X + Row.Name.Width + BubbleGap - WorkHint.X;
    private static float WorkBubbleWidth => Row.Manager.X - BubbleGap - (WorkHint.X + WorkBubbleLeft);

    // They end above the bars of the workers at work, whose tops stand this far below the row's top, and point down between
    // the first two bars, so that the tail reaches none of them and no head.
    private const float BarsTop = 90;
    private const float WorkBubbleFoot = BarsTop - BubbleGap / 2, WorkBubbleHeight = WorkBubbleFoot - BubbleGap / 2;
    private static float BarsGap => -KeltoWorker.Pitch / 2 + KeltoWorker.BarAt.X;

    // The hint at the manager points at the upper part of the chair, so that its bubble ends above the workers' heads, the
    // tallest hat included, which reach up to this far below the row's top.
    private const float HeadsTop = 132;
    private const float ManagerHintY = HeadsTop - BubbleGap - KeltoUnforceGuideView.BubbleHeight / 2;

    // Beside the manager's chair the arrow keeps between the foot of the lamp and the workers' hats, and so is smaller: the
    // cook's hat, bobbing, reaches a little higher than the others.
    private const float LampFoot = 70, HighestHat = 120;
    private const float ArrowUnderLamp = 0.55f;
    private const float UnderLamp = (LampFoot + HighestHat) / 2;

    // Beside the level button the first worker stands down to his feet, which the conveyor hides: the arrow comes in under
    // them, over the conveyor's legs, small enough to keep off him and to point at the button's foot.
    private const float ArrowUnderFeet = 0.55f;
    private static float UnderFeet => Row.Origin.Y - KeltoWorker.FeetY + 21;

    // The buttons down the floor's right-hand side stand close under each other and under the floor above: a hint points
    // at one of them from its left.
    // The skill's badge has the first worker's head at its left and the manager's chair at its right: the hint comes down
    // onto the badge's left half, between the chair and the foot of the floor above, where nothing stands.
    private static Spot OverSkill => new(Row.Skill.X + 6, Row.Skill.Y + 12);

    // The merge button has the manager's chair close above it, the level button close under it, and the first worker
    // standing at its left from his hat to his feet: the arrow comes down from above onto the button's own crates, and at
    // the top of its bounce it ends just under the time of the manager's skill, which hangs below the chair. It bounces
    // short, so that in that room it is as large as it can be and reads as the arrow it is.
    private const float ArrowOverMerge = 0.6f;
    private const float MergeBounce = 14;
    private const float UnderTime = 4;

    // The arrow's picture leaves this share of its height clear above its shape and below its tip.
    private const float ArrowAir = 5f / 104;

    private static Spot OverMerge => new(Row.Merge.Center.X, Row.Manager.Bottom + KeltoManagerSkillButton.TimeBelow + UnderTime
        + MergeBounce + KeltoUnforceGuideView.ArrowHeight * ArrowOverMerge * (1 - ArrowAir));

    private static TextStyle NameStyle()
    {
        var (text, outline) = KeltoProductNameTextColor.GetProductNameTextColor(PlayerState.Account.CurrentIndex);
        return new(32, ColorUtil.HexToColor(text)) { Outline = ColorUtil.HexToColor(outline) };
    }
}
