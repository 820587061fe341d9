/*
 * Shows what the next upgrade step does for one floor and lets the player move between floors
 * without closing the popup. Init stores the floor and calls Enter; from then on Station is worked
 * out from that floor, and the prices, texts and reports follow it. Redraws pass through the
 * private RefreshView, while InitViewValue fills the rows from the floor's level table. On the
 * first floor Init and OnUpgradeReleased also drive the first-cash tutorial.
 */
namespace KeltoView;

/// <summary>The floors' upgrade popup. It moves from floor to floor in place.</summary>
[View(KeltoViewPrefabName.KELTO_WORKERVIEW_UPGRADEVIEW)]
public sealed class KeltoWorkerUpgradeView()
    : KeltoStationUpgradeView(EventLoggerId.DIALOG_UPGRADE_BUSINESS, ManagerEffectName.WorkerUpgradeCost, mKeltoUpgradeLevelType)
{
    private const int TutorialLevel = 5;
    private const int MergeLevel = 100;

    // A floor has room for three; further workers show as more output from these.
    private const int VisibleWorkers = 3;

    /// <summary>
    /// Static, so every instance of this popup shares the one upgrade mode.
    /// </summary>
    private static readonly RunLocal<KeltoUpgradeLevelType> mKeltoUpgradeLevelType = new();

    internal UpgradeStatRow m_Total = null!, m_Worker = null!, m_WalkingSpeed = null!;
    internal UpgradeStatRow m_MiningSpeed = null!, m_WorkerCapacity = null!;
    private Image m_ImgAvator = null!;
    private int mCurrentWorkerLayer = 1;

    // The visit is still to be reported, should the popup be closed from outside.
    private bool mBackgroundKill;

    internal override UpgradeStation Station => UpgradeStation.Floor(mCurrentWorkerLayer);

    protected override float mEachLevelAddRate => 0.01f;
    protected override bool AnimatesInRealTime => true;

    /// <param name="currentWorkerLayer">The floor, counted from 1.</param>
    public void Init(int currentWorkerLayer)
    {
        (mCurrentWorkerLayer, mBackgroundKill) = (currentWorkerLayer, true);
        Enter();
        if (currentWorkerLayer != 1)
            return;

        // A first floor already at level 5 has nothing left to learn here, so the guide is skipped
        // and finished. Below that, the guide is pointed at the upgrade button, with the mode
        // first set to single levels.
        if (Station.Level >= TutorialLevel)
        {
            Guide.SkipFirst100CashForceGuide();
            Guide.First100CashFinish();
        }
        else if (Guide.CanShowFirst100CashComplete())
        {
            ChangeUpgradeTypeButton(KeltoUpgradeLevelType.LV1);
            Guide.First100Cash_WorkerUpgradeViewShow(null, m_BtnUpgrade.Node);
        }
    }

    protected override Node Build() => Layout(new Image().As(out m_ImgAvator), Palette.Mint,
        m_Total = new("Upgrade_Total_Output", Kit.Sprite(Currency.Cash)),
        m_Worker = new("Upgrade_Workers", "people"),
        m_WalkingSpeed = new("Upgrade_Belt_Speed", "belt"),
        m_MiningSpeed = new("Upgrade_Packing_Speed", "gear"),
        m_WorkerCapacity = new("Upgrade_Box_Size", "boxes"));

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BtnLast.Node.IsActive = m_BtnNext.Node.IsActive = Guide.IsComplete(KeltoGuideItemKey.KELTO_GUIDE_KEY_FIRST_100_Cash);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // True only when level 100 was crossed during the visit: from 98 to 100 it fires, but
        // entering at 100 or above does not.
        if (mEnterLevel < MergeLevel && Station.Level >= MergeLevel)
            User.MoveToCurrentTaskShowArrow(mCurrentWorkerLayer, RewardTaskType.ShowMerge);
        if (mBackgroundKill)
            VexUpgradeEvent();
    }

    protected override void VexUpgradeEvent()
    {
        // Cleared first, so that a visit already reported is not reported again by OnDestroyed.
        mBackgroundKill = false;
        if (Station.Level > mEnterLevel)
            KeltoVexBehaviorTrackHelper.Instance.TrackUpgrade("business", Station.Level, mCurrentWorkerLayer);
    }

    protected override void OnUpgradeReleased()
    {
        if (mCurrentWorkerLayer == 1 && Station.Level >= TutorialLevel)
            Guide.First100CashFinish();
    }

    protected override void RefreshView() => RefreshView(isUpgrade: true);

    protected override void RefreshTextView() => RefreshView(isUpgrade: false);

    protected override void InitViewValue(int level, int targetLevel)
    {
        var floor = mCurrentWorkerLayer - 1;
        var table = PlayerState.Tables.WorkerDataList[floor];
        // Tables start at index 0 and levels at 1, so level 1 is row 0. Both levels must lie
        // between 1 and the table's length.
        var (now, then) = (table[level - 1], table[targetLevel - 1]);
        // Workers beyond the three visible ones become a factor: 6 workers give 2, and 4 give
        // about 1.33, which needs the cast to double. With 2 workers the quotient is below 1 and
        // is raised to 1, so small crews are not scaled down.
        var crew = Math.Max((double)now.WorkerNum / VisibleWorkers, 1);
        m_TxtTitle.Text = $"{Kit.Localize("Upgrade_Tip_3")} {mCurrentWorkerLayer}";
        m_TxtLevel.Text = $"{KeltoGoodsManager.GetGoodsName(floor)} {LevelText(level)}";
        m_ImgAvator.Sprite = KeltoGoodsManager.GetGoodsImgSprite(floor);
        m_Total.Show(now, then, row => row.GetTotalCreater(mManagerData), "/s");
        // Above three workers the count stays at 3 and the increase is 0, as the surplus is
        // already in the packing speed and box size through crew.
        m_Worker.Show(Math.Min(now.WorkerNum, VisibleWorkers),
            now.WorkerNum > VisibleWorkers ? 0 : then.WorkerNum - now.WorkerNum);
        m_WalkingSpeed.Show(now, then, row => row.GetTrackMovementSpeedRate(mManagerData));
        m_MiningSpeed.Show(now, then, row => row.GetCreateSpeed(mManagerData) * crew, "/s");
        m_WorkerCapacity.Show(now, then, row => row.GetItemCapacity() * crew);
    }

    private protected override void Show(UpgradeStation station)
    {
        // Another floor reuses this popup through Init; the elevator and the shop go to the base
        // class.
        if (station.Type == ManagerType.Worker)
            Init(station.Layer);
        else
            base.Show(station);
    }

    /// <summary>
    /// Both kinds of redraw do the same work in the same order; the flag only decides whether the
    /// super cash progress is animated.
    /// </summary>
    private void RefreshView(bool isUpgrade)
    {
        CalculateCost();
        ShowStep();
        RestartPulse();
        RefreshSuperCashProgressView(animated: isUpgrade);
    }
}
