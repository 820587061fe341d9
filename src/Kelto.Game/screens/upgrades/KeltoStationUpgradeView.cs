namespace KeltoView;

/// <summary>The upgrade popup of a station: its values, the step to buy, and the way round to the other stations.</summary>
/// <param name="mode">Where the class keeps its step for the rest of the run; each kind of station has its own.</param>
public abstract partial class KeltoStationUpgradeView(
    string eventName, ManagerEffectName costSkill, RunLocal<KeltoUpgradeLevelType> mode) : Component, IPointerHandler
{
    private const float SwipePixels = 1;

    private Vector2 mLastPostion;

    public PointerPhase Phases => PointerPhase.Down | PointerPhase.Up;

    internal abstract UpgradeStation Station { get; }

    protected static KeltoUserDataController User => KeltoUserDataController.Instance;
    protected static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    protected KeltoUpgradeLevelType Mode
    {
        get => mode.Value;
        set => mode.Value = value;
    }

    protected KeltoManagerData? mManagerData { get; private set; }

    /// <summary>The level at which the player came to the station.</summary>
    protected int mEnterLevel { get; private set; }

    public void ChangeUpgradeTypeButton(KeltoUpgradeLevelType mode)
    {
        Mode = mode;
        RefreshTextView();
        foreach (var (index, button) in m_ModeButtons.Index())
            button.Children[0].IsActive = index == (int)mode;
    }

    public void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Down)
            OnPointerDown(pointer);
        else
            OnPointerUp(pointer);
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        EventLogger.Instance.LogEvent(eventName, "action", "show");
        Listen(() => User.OnCashChanged += OnCashChanged, () => User.OnCashChanged -= OnCashChanged);
        m_BtnBack.Clicked += Close;
        m_TipButton.Clicked += ShowTips;
        m_BtnLast.Clicked += LastBtnListener;
        m_BtnNext.Clicked += NextBtnListener;
        ListenToUpgradeButton();
        foreach (var (index, button) in m_ModeButtons.Index())
        {
            var listener = EventTriggerListener.Get(button);
            listener.onDown = listener.onEnter = _ => ChangeUpgradeTypeButton((KeltoUpgradeLevelType)index);
        }
    }

    protected override void OnDestroyed()
    {
        mManagerData?.OnSkillEffectChange -= RefreshView;
    }

    /// <summary>Begins the visit to <see cref="Station"/>.</summary>
    protected void Enter()
    {
        mManagerData?.OnSkillEffectChange -= RefreshView;
        (mManagerData, mEnterLevel) = (Station.Manager, Station.Level);
        if (mManagerData is { isSkillOn: true })
            mManagerData.OnSkillEffectChange += RefreshView;
        ChangeUpgradeTypeButton(Mode);
    }

    /// <summary>Redraws everything, after an upgrade or a change of the manager's skill.</summary>
    protected abstract void RefreshView();

    /// <summary>The lighter redraw, after a change of mode.</summary>
    protected abstract void RefreshTextView();

    /// <summary>Reports the visit as the player closes the popup, or moves on to another station.</summary>
    protected virtual void VexUpgradeEvent() { }

    private protected virtual void Show(UpgradeStation station)
    {
        station.OpenPopup();
        KeltoWindowManager.CloseView(Station.PopupPath);
    }

    private void OnPointerDown(PointerEvent pointer) => mLastPostion = pointer.Position;

    private void OnPointerUp(PointerEvent pointer)
    {
        if (!m_BtnLast.Node.IsActive || !m_BtnLast.IsOperable)
            return;
        var dx = pointer.Position.X - mLastPostion.X;
        if (dx > SwipePixels)
            LastBtnListener();
        else if (dx < -SwipePixels)
            NextBtnListener();
    }

    private void LastBtnListener() => MoveTo(Station.Previous);

    private void NextBtnListener() => MoveTo(Station.Next);

    private void MoveTo(UpgradeStation station)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        VexUpgradeEvent();
        Show(station);
        User.ChangeUpgradeView(station.Layer);
    }

    private void Close()
    {
        VexUpgradeEvent();
        m_BtnBack.Node.IsActive = false;
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        KeltoWindowManager.CloseView(Station.PopupPath);
    }

    private void ShowTips()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        var (type, index) = Station.Type switch
        {
            ManagerType.Worker => (TypeOfUpgradeTip.Worker, Station.Layer - 1),
            ManagerType.Elevator => (TypeOfUpgradeTip.Elevator, 0),
            _ => (TypeOfUpgradeTip.Customer, 0),
        };
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_UPGRADE_TIP_VIEW)?.Get<KeltoUpgradeTipView>()
            .Init(type, index);
    }
}
