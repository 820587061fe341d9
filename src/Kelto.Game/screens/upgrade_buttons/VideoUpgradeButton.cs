namespace KeltoView;

/// <summary>The upgrade button of the elevator or the shop, which turns gold while a video is on offer for the station.</summary>
public abstract partial class VideoUpgradeButton(RewardTaskType upgradeTask) : KeltoUpgradeButton
{
    protected override void OnCreated()
    {
        NormalInit();
        User.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        User.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow;
    }

    protected override void Init()
    {
        base.Init();
        m_BtnAdsUpgrade.Clicked += ShowUpgradeView;
    }

    protected void OnUpgradeAdsShow()
    {
        (m_GONormal.IsActive, m_GOAds.IsActive) = (false, true);
        m_BFA.SetActive(true);
        m_ImgUpgradeBG.Sprite = AreaSprite("kt_upgrade_ads_bg");
        m_TxtAdsUpgrade.Text = $"Lv.{Station.Level} <color=#ffe100>+{Station.VideoLevels}</color>";
        EventLogger.Instance.LogEvent(EventLoggerId.AD_UPGRADE, "action", "show");
    }

    protected void OnUpgrade()
    {
        NormalInit();
        InitLevelText();

        // Levels bought by video change no cash, so nothing else would redraw the badge.
        RefreshUpgradeImg();
    }

    private void NormalInit()
    {
        if (!m_GONormal.IsActive)
        {
            m_BFA.StopFlashAnimation();
            (m_GONormal.IsActive, m_GOAds.IsActive) = (true, false);
            m_ImgUpgradeBG.Sprite = AreaSprite(NormalFace);
        }

        if (Station.HasVideoOffer)
            OnUpgradeAdsShow();
    }

    private void OnMoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        if (taskType != upgradeTask)
            return;
        m_RewardGuide.SetActive(true);
        m_RewardGuide.ShowRewardTaskArrowOnly();
    }
}
