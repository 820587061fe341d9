namespace KeltoView;

/// <summary>The upgrade button of the elevator or the shop, which turns gold while a video is on offer for the station.</summary>
/// <param name="upgradeTask">The quest that points at the button.</param>
/// <param name="hintFrom">The side from which the quest's arrow comes onto the button.</param>
public abstract partial class VideoUpgradeButton(RewardTaskType upgradeTask, Direction hintFrom) : KeltoUpgradeButton
{
    /// <summary>The player's news that a video is on offer for this station.</summary>
    protected abstract event Action VideoOffered;

    /// <summary>The player's news that this station has gone up.</summary>
    protected abstract event Action Upgraded;

    protected override void OnCreated()
    {
        NormalInit();
        Listen(() => User.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow,
            () => User.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow);
        Listen(() => VideoOffered += OnUpgradeAdsShow, () => VideoOffered -= OnUpgradeAdsShow);
    }

    protected override void Init()
    {
        base.Init();
        m_BtnAdsUpgrade.Clicked += ShowUpgradeView;
        Listen(() => Upgraded += OnUpgrade, () => Upgraded -= OnUpgrade);
    }

    private void OnUpgradeAdsShow()
    {
        (m_GONormal.IsActive, m_GOAds.IsActive) = (false, true);
        m_BFA.Node.IsActive = true;
        m_ImgUpgradeBG.Sprite = AreaSprite("kt_upgrade_ads_bg");
        m_TxtAdsUpgrade.Text = $"Lv.{Station.Level} <color=#ffe100>+{Station.VideoLevels}</color>";
        PlaceVideoIcon();
        EventLogger.Instance.LogEvent(EventLoggerId.AD_UPGRADE, "action", "show");
    }

    // The levels to be had go on a line of their own under the level, and the video's sign right after them, level with
    // them: in the face's corner it lay on the lip, squeezed against the rim.
    private void PlaceVideoIcon()
    {
        var text = m_TxtAdsUpgrade.Stretched(AdsTextInsets);
        if (text.LineCount == 1)
        {
            var narrower = (text.Node.Size.X - text.TextSize.X + 1) / 2;
            text.Stretched(AdsTextInsets with { Left = AdsTextInsets.Left + narrower, Right = AdsTextInsets.Right + narrower });
        }

        var (line, box) = (text.LastLine, text.Node.OffsetMin);
        m_ImgAdsVideo.Anchored(Anchor.BottomLeft,
            box.X + line.Right + VideoIconGap, box.Y + line.Y + (line.Height - VideoIconSize) / 2);
    }

    private void OnUpgrade()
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
        m_RewardGuide.Node.IsActive = true;
        m_RewardGuide.ShowRewardTaskArrowOnly(hintFrom == Direction.Left ? StandHint : null);
    }

    /// <summary>
    /// Where people pass close by the button, whose faces an arrow at it should not cross even where none passes as it
    /// comes, in screen space.
    /// </summary>
    protected virtual Rect? Passing => null;

    /// <summary>
    /// The shop's button has its manager's chair close above, the cashier close below and those who come in passing at its
    /// left: the arrow stands at the side where it hides least of what the market shows, or comes down onto the corner
    /// between the chair and the chevrons, more from the side where the manager's skill stands above that corner.
    /// </summary>
    private void StandHint()
    {
        if (KeltoGameView.Existing is not { } market)
            return;
        var (taken, words) = KeltoMainGuideView.TakenOn(market);
        var own = Node.ScreenRect;
        bool Own(Rect rect) => own.Contains(rect.Min) && own.Contains(rect.Max - new Vector2(0.01f));
        taken.RemoveAll(Own);
        words.RemoveAll(Own);
        if (Passing is { } passing)
            taken.Add(passing);
        var face = m_RewardGuide.Node.Parent!.Rect;
        // From the left it stops short of the chevrons beside the button while they show, rather than lie on them.
        var beside = HintGap + (m_ImgUpgrade.Node.IsActive ? ChevronsReach : 0);
        new MapHint(m_RewardGuide, null,
            [
                new(new(face.X - beside, face.Center.Y), 90),
                new(new(face.X + HintCorner, face.Top - HintCorner), 45),
                new(new(face.X + HintCorner, face.Top - HintCorner), 60),
                new(new(face.Center.X, face.Top + HintGap), 0),
                new(new(face.Center.X, face.Y - HintGap), 180),
            ]).Place(reach => KeltoMainGuideView.Hides(reach, (taken, words)));
    }
}
