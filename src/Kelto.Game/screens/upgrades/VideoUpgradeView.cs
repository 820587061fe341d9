namespace KeltoView;

/// <summary>The upgrade popup of the elevator or the shop, where a video on offer takes the place of cash.</summary>
/// <param name="visitType">What the station is called in the report of a visit.</param>
/// <param name="videoType">What it is called in the report of a video.</param>
/// <param name="crowdingStep">The tutorial step that leads here when the station cannot keep up; opening the popup ends it.</param>
public abstract class VideoUpgradeView(
    string eventName, ManagerEffectName costSkill, string visitType, string videoType, string crowdingStep,
    RunLocal<KeltoUpgradeLevelType> mode)
    : KeltoStationUpgradeView(eventName, costSkill, mode)
{
    private const int SpreeLevels = 10;

    internal KitButton m_BtnAdsUpgradeBtn = null!;
    private int mDoUpgradeLevels;
    private bool mHasInit;

    protected override float mEachLevelAddRate => 0.0033334f;
    protected override bool AnimatesInRealTime => false;

    protected Node Layout(string nameKey, string picture, Color ground, params UpgradeStatRow[] stats)
    {
        var popup = Layout(Kit.Picture(SpriteLoadHelper.Atl_UpgradeView, picture), ground, stats);
        m_TxtLevel.Text = Kit.Localize(nameKey);
        Body.Holding(Kit.VideoButton(key: null).Sized(UpgradeButtonSize).At(ButtonPlace).Hidden().As(out m_BtnAdsUpgradeBtn)
            .Holding(
            Kit.Text("Upgrade_Video_Offer", TextStyles.Gain).Sized(Kit.ContentWidth, 90).Docked(Anchor.Top, 0, 114)));
        return popup;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BtnAdsUpgradeBtn.Clicked += () => KeltoAdsShowController.Instance.ShowVideo("Upgrade", OnVideoOver, Node);
        Enter();
        RefreshView();
        if (Guide.IsUnderWay(crowdingStep))
            Guide.GuideStepOver(crowdingStep);
    }

    protected override void OnStarted()
    {
        RestartPulse();
        mHasInit = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        var level = Station.Level;
        if (level > mEnterLevel)
            KeltoVexBehaviorTrackHelper.Instance.TrackUpgrade(visitType, level, 0);
        User.ShowUpgradeAds();
        if (mDoUpgradeLevels >= SpreeLevels && PlayerState.Account.GetCurrentCash() < Station.Cost(level + 1))
            User.ShowUpgradeAdsNoMoney(Station.Type);
    }

    protected override void OnCashChanged()
    {
        // The look decides: an offer that came as the previous popup closed does not show here before the next redraw.
        if (!m_BtnAdsUpgradeBtn.Node.IsActive)
            base.OnCashChanged();
    }

    protected override void OnBoughtWithCash(int levels) => mDoUpgradeLevels += levels;

    protected override void RefreshView()
    {
        CalculateCost();
        var isVideo = Station.HasVideoOffer && Station.VideoLevels > 0;
        ShowVideoLook(isVideo);
        if (isVideo)
        {
            mUpgradeLevelNum = Station.VideoLevels;
            m_BtnAdsUpgradeBtn.Caption.Text = Kit.Localize("Upgrade_Tip_4") + mUpgradeLevelNum;
            EventLogger.Instance.LogEvent(EventLoggerId.AD_UPGRADE, "action", "click");
        }

        ShowStep();
        RefreshSuperCashProgressView(animated: mHasInit);
    }

    protected override void RefreshTextView()
    {
        CalculateCost();
        ShowVideoLook(false);
        ShowStep();
    }

    private void ShowVideoLook(bool shown)
    {
        m_BtnAdsUpgradeBtn.Node.IsActive = shown;
        m_BtnUpgrade.Node.IsActive = m_GOUpgradeLevel.IsActive = !shown;
    }

    private void OnVideoOver(bool rewarded, bool shown)
    {
        PlayerState.Account.AdsShowDataModel.AdsShowOver(rewarded);
        if (rewarded)
        {
            KeltoVexBehaviorTrackHelper.Instance.TrackAdsUpgrade(videoType);
            EventLogger.Instance.LogEvent(EventLoggerId.AD_UPGRADE, "action", "watch");
            DoUpgrade(isAds: true);
            return;
        }

        if (!IsDestroyed)
            RefreshView();

        // An upgrade by nothing, so that the station's button hears that the offer is over.
        Station.Upgrade(0);
    }
}
