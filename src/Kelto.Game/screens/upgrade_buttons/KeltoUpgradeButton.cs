namespace KeltoView;

/// <summary>A station's level on the market floor. It opens the upgrade popup; its badge tells what the cash buys.</summary>
public abstract partial class KeltoUpgradeButton : Component
{
    private const int ManyLevels = 10;
    private const int MostLevels = 50;

    private Vector2 mArrowLocalPosition;
    private Sequence? mArrowAniSeq;
    private bool mStarted;

    internal abstract UpgradeStation Station { get; }

    protected static KeltoUserDataController User => KeltoUserDataController.Instance;
    protected static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>What analytics call a click on it.</summary>
    protected abstract string ClickName { get; }

    public int GetCanUpradeLevels() => Station.AffordableLevels(atMost: MostLevels);

    protected override void OnStarted()
    {
        mStarted = true;
        mArrowLocalPosition = m_ImgUpgrade.Node.LocalPosition;
        InitAll();
    }

    /// <summary>Moves the chevrons beside the button, as another control comes to stand close above it.</summary>
    internal void MoveChevronsBeside()
    {
        // The bounce runs from the place the chevrons had: it starts again from the new one.
        mArrowAniSeq?.Kill();
        StandChevronsBeside();
        if (!mStarted)
            return;
        m_ImgUpgrade.Node.IsActive = false;
        mArrowLocalPosition = m_ImgUpgrade.Node.LocalPosition;
        RefreshUpgradeImg();
    }

    /// <summary>Runs once, when the button first shows.</summary>
    protected virtual void Init()
    {
        InitLevelText();
        m_BtnUpgrade.Clicked += ShowUpgradeView;
    }

    protected void InitLevelText() => m_TxtUpgrade.Text = $"Lv.{Station.Level}";

    protected void ShowUpgradeView()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent(EventLoggerId.MAIN_SCENE, "click", ClickName);
        Station.OpenPopup();
    }

    protected void RefreshUpgradeImg()
    {
        var (levels, badge) = (GetCanUpradeLevels(), m_ImgUpgrade.Node);
        if (levels <= 0)
        {
            mArrowAniSeq?.Kill();
            (badge.LocalPosition, badge.IsActive) = (mArrowLocalPosition, false);
            return;
        }

        m_ImgUpgrade.Sprite = AreaSprite("kt_upgrade_tip" + levels switch { >= MostLevels => 3, >= ManyLevels => 2, _ => 1 });
        m_ImgUpgrade.UseNaturalSize();
        if (badge.IsActive)
            return;
        badge.IsActive = true;
        mArrowAniSeq = Tween.Sequence(this).Looped()
            .Append(badge.MoveYTo(mArrowLocalPosition.Y + 6, 0.3).Eased(Ease.Linear))
            .Append(badge.MoveYTo(mArrowLocalPosition.Y, 0.3).Eased(Ease.Linear));
    }

    private bool CanShowUpgrade() => Station.Type == ManagerType.Worker || Guide.CanShowUpgrade();

    private void InitAll()
    {
        if (CanShowUpgrade())
        {
            Init();
        }
        else
        {
            this.Node.IsActive = false;
            Listen(() => Guide.OnSecond100CashEarned += OnShowUpgrade, () => Guide.OnSecond100CashEarned -= OnShowUpgrade);
        }

        RefreshUpgradeImg();
        Listen(() => User.OnCashChanged += RefreshUpgradeImg, () => User.OnCashChanged -= RefreshUpgradeImg);
    }

    private void OnShowUpgrade()
    {
        Guide.OnSecond100CashEarned -= OnShowUpgrade;
        this.Node.IsActive = true;
        RefreshUpgradeImg();
        Init();
    }
}
