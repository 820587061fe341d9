namespace KeltoView;

/// <summary>The button beside a station's manager that starts the skill, and counts down its active time and its rest.</summary>
/// <param name="spot">Its place in the parent that it shares with the portrait.</param>
public sealed class KeltoManagerSkillButton(ManagerType mManagerType, KeltoManagerButton m_KeltoManagerButton, Spot spot)
    : Component
{
    /// <summary>The floor, counted from 1. Set it before <see cref="InitView"/>.</summary>
    public int WorkerLayer = 1;

    // The time's pill, and how far its middle stands above the portrait frame's lower edge.
    private static readonly Vector2 TimeSize = new(108, 32);
    private const float TimeRise = 6;

    /// <summary>How far the time of a skill in use or cooling reaches below the portrait's frame.</summary>
    public static float TimeBelow => TimeSize.Y / 2 - TimeRise;

    internal KitButton m_BtnSkill = null!;
    internal Label m_TxtTime = null!;
    internal Image m_BGFront = null!;
    private Node m_GOSkill = null!;
    internal Node m_GOTime = null!;
    private KeltoManagerData? mCurrentManagerData;
    private ManagerPost? mPost;

    public void InitView()
    {
        mPost?.Dispose();
        mPost = new(mManagerType, WorkerLayer, Refresh);
        Refresh();
    }

    protected override Node Build()
    {
        m_BtnSkill = Kit.IconButton(Tone.Violet, null, spot.Width)
            .Holding(new Image(LoadSprite("kt_manager_skill_cover")) { FillsUpward = true }.As(out m_BGFront));

        // The time rides on the lower edge of the portrait's frame, about half below it, so that it leaves the face clear:
        // the shop's level button leaves no more room under the frame than that.
        var portrait = m_KeltoManagerButton.Node;
        var below = portrait.Size.Y / 2 - TimeRise;
        var time = portrait.AnchoredPosition - new Vector2(0, below) - new Vector2(spot.Center.X, -spot.Center.Y);
        return new Node(new Node(
            new Box(Palette.Ink, radius: TimeSize.Y / 2) { Outline = Palette.Cream, OutlineWidth = 3 }
                .Sized(TimeSize).At(time).Hidden().AsNode(out m_GOTime)
                .Holding(Kit.Label(new TextStyle(24, Color.White)).Stretched().As(out m_TxtTime)),
            m_BtnSkill).Hidden().As(out m_GOSkill)).On(spot);
    }

    protected override void OnCreated()
    {
        m_BtnSkill.Clicked += UseSkill;
        if (mManagerType != ManagerType.Worker)
            InitView();
    }

    protected override void OnDestroyed()
    {
        mPost?.Dispose();
        Follow(null);
    }

    private static Sprite? LoadSprite(string name) => SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_ManagerView, name);

    private void Follow(KeltoManagerData? manager)
    {
        mCurrentManagerData?.OnSkillCoroutineAction -= OnSkillCoroutineAction;
        mCurrentManagerData?.OnSkillEffectChange -= OnSkillEffectChange;
        mCurrentManagerData = manager;
        manager?.OnSkillCoroutineAction += OnSkillCoroutineAction;
        manager?.OnSkillEffectChange += OnSkillEffectChange;
    }

    private void Refresh()
    {
        var manager = PlayerState.Market.ManagerDataModel.GetAssigned(mManagerType, WorkerLayer);
        Follow(manager);
        m_GOSkill.IsActive = manager != null;
        m_BtnSkill.Interactable = false;
        if (manager == null)
            return;
        m_BtnSkill.Icon.Sprite = LoadSprite("kt_manager_skill_tab_" + manager.SkillEffectId);
        OnSkillEffectChange();
        OnSkillCoroutineAction(manager.SkillEffectTime);
    }

    private void OnSkillEffectChange() => m_KeltoManagerButton.RefreshSkillUI(mCurrentManagerData);

    private void OnSkillCoroutineAction(int seconds)
    {
        m_BtnSkill.Interactable = seconds == 0;
        m_BGFront.Fill = seconds switch
        {
            > 0 => 1 - (float)seconds / mCurrentManagerData!.SkillActiveTime,
            < 0 => 1,
            _ => 0,
        };
        m_GOTime.IsActive = seconds != 0;
        m_TxtTime.Text = ManagerText.Time(Math.Abs(seconds));
        m_TxtTime.Color = seconds > 0 ? KeltoManagerTextColor.Active : Color.White;
    }

    private void UseSkill()
    {
        m_BtnSkill.Interactable = false;
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent("main_scene", "click", "manager_skills");
        KeltoVexBehaviorTrackHelper.Instance.TrackActivateManager((int)mManagerType);
        mCurrentManagerData!.StartSkillEffect(KeltoGameDataController.Instance);
    }
}
