/*
 * Shows one research skill and follows changes to its level, its parent's level and the tab's
 * points. UpdateInfo loads the skill and listens for levels, which is enough for a preview; Init
 * adds the tap and the points for a node in the tree, and SetLineTransform draws the connector
 * that OnSkillLevelChanged colours. CurrentSkillState is worked out from the levels at each read
 * and NextLevel from that state, so the glow, the arrow and the line agree without a stored copy.
 */
namespace KeltoView;

/// <summary>A node of a research tree, with the connector to its parent. It also serves as a node's preview.</summary>
public sealed partial class KeltoSkillItem : Component
{
    private const int LevelsPerStar = 2;
    private const float BounceHeight = 6;
    private const float BounceSeconds = 0.3f;
    private const float SidewaysOverhang = 50;

    private static readonly Color mSelectionColor = Color.Rgb(0xFEE001);
    private static readonly Color unlitLine = Color.Rgb(0x1D4069);
    private static readonly TextStyle BadgeOnWhite = TextStyles.Body.Sized(TextStyles.Small.Size);

    private KeltoSkillTreeView? m_SkillTreeView;
    private Image? m_ImgLine;
    private Tween? mArrowAnimSeq;
    private Vector2 mArrowLocalPos;
    /// <summary>
    /// An id of 0 or less means no parent, so such a node can be unlocked from the start.
    /// </summary>
    private int mParentId = -1;
    private bool mAwaysShow, mIsSelected;

    public enum SkillState
    {
        Lock,
        CanUnlock,
        CanUpgrade,
        Max,
    }

    public KeltoSkillBuffData? SkillBuffData { get; private set; }
    public int MaxLevel { get; private set; }

    /// <summary>The tab it belongs to.</summary>
    public int Category { get; private set; }

    /// <summary>
    /// A level above 0 settles the state without a look at the parent. At level 0 the parent needs
    /// just one level, not its maximum. Before UpdateInfo has run, the node counts as locked.
    /// </summary>
    public SkillState CurrentSkillState => SkillBuffData switch
    {
        null => SkillState.Lock,
        { Level: > 0 and var level } => level >= MaxLevel ? SkillState.Max : SkillState.CanUpgrade,
        _ => mParentId <= 0 || Buffs.GetBuffCommonData().GetSkillLevel(mParentId) > 0 ? SkillState.CanUnlock : SkillState.Lock,
    };

    /// <summary>The level that can be bought now; null for a locked or a finished node.</summary>
    public KeltoSkillLevelData? NextLevel => CurrentSkillState is SkillState.CanUnlock or SkillState.CanUpgrade
        ? PlayerState.Tables.SkillLevelDataList[SkillBuffData!.ID][SkillBuffData.Level + 1]
        : null;

    private static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;

    /// <summary>
    /// To be called once per node, as a second call would add the handlers again and a tap would
    /// select twice.
    /// </summary>
    public void Init(KeltoSkillTreeView treeView)
    {
        m_SkillTreeView = treeView;
        m_BtnSkill.Clicked += OnSkillClick;
        CheckCanUpgrade();
        Listen(() => KeltoUserDataController.Instance.OnSkillPointCountChanged += OnSkillPointCountChanged,
            () => KeltoUserDataController.Instance.OnSkillPointCountChanged -= OnSkillPointCountChanged);
    }

    public void UpdateInfo(int skillId, int tab, bool alwaysShow)
    {
        // A second call for the same skill changes nothing, even with another tab or alwaysShow.
        // Its later levels come in through OnSkillChanged.
        if (SkillBuffData?.ID == skillId)
            return;

        SkillBuffData = Buffs.GetBuffCommonData().GetSkillBuffData(skillId);
        // The list begins with a row for level 0, so 11 rows mean a maximum level of 10.
        MaxLevel = PlayerState.Tables.SkillLevelDataList[skillId].Count - 1;
        (Category, mAwaysShow, mParentId) = (tab, alwaysShow, PlayerState.Tables.GetSkillNodeData(skillId)!.ParentId);
        m_ImgBg.Sprite = KeltoSkillTreeHelper.GetSkillBgSprite(tab);
        m_ImgSkillIcon.Sprite = KeltoSkillTreeHelper.GetSkillIconSprite(skillId);
        m_LevelBadge.Color = KeltoSkillTreeHelper.CategoryToColor[tab];
        // Africa's badge is white, on which white words vanish into their outline: there they are ink, as on cream.
        m_TxtLv.Style = m_LevelBadge.Color == Color.White ? BadgeOnWhite : TextStyles.Small;

        // Removed before it is added, so that a node given another skill does not end up with two
        // handlers. On the first call there is none to remove, which does no harm.
        Buffs.OnSkillChanged -= OnSkillLevelChanged;
        Buffs.OnSkillChanged += OnSkillLevelChanged;
        // Called by hand for the first drawing, as the event reports only later changes.
        OnSkillLevelChanged(skillId, SkillBuffData.SkillBaseData.Type, SkillBuffData.Level);
    }

    /// <summary>Joins the facing edges of the two nodes, which are siblings of the container and share its origin.</summary>
    public void SetLineTransform(Node linesContent, Node? parentNode, GrowDirection direction)
    {
        if (parentNode == null)
            return;

        // Leads from a node's centre to the edge it grows from; the diagonals use the lower edge,
        // as Down does. This node's size stands for the parent's as well, so the two must be
        // equally large.
        var toEdge = Node.Size / 2 * direction switch
        {
            GrowDirection.Right => Vector2.UnitX,
            GrowDirection.Left => -Vector2.UnitX,
            _ => -Vector2.UnitY,
        };
        var (start, end) = (parentNode.LocalPosition + toEdge, Node.LocalPosition - toEdge);
        // Points from this node back to the parent. For nodes 180 high, with the parent at y 0 and
        // this one straight below at -300, the edges lie at -90 and -210: the line is 120 long,
        // turned by 90 degrees and centred on -150.
        var span = start - end;
        // The slanting picture is drawn a little longer than the gap and mirrored for RightDown,
        // so one picture serves both diagonals.
        var isSideways = direction is GrowDirection.LeftDown or GrowDirection.RightDown;

        var line = new Image(KeltoSkillTreeHelper.Art(isSideways ? "kt_skilltree_line_sideways" : "kt_skilltree_line"));
        m_ImgLine = linesContent.Instantiate(line
            .Sized(span.Length() + (isSideways ? SidewaysOverhang : 0), line.Node.Size.Y)
            .Scaled(direction == GrowDirection.RightDown ? -1 : 1, 1)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)))
            .At((start + end) / 2));
        m_ImgLine.Node.SiblingIndex = 0;
    }

    public void Select()
    {
        mIsSelected = true;
        ShowMarks();
    }

    public void Deselect()
    {
        mIsSelected = false;
        ShowMarks();
    }

    public void CheckCanUpgrade()
    {
        ShowMarks();
        // Without a next level the comparison with null is false, which hides the arrow on locked
        // and finished nodes. Points equal to the cost are enough.
        m_TFTipArrow.IsActive = NextLevel?.UpgradePointsCost <= KeltoSkillTreeHelper.AvailablePoints(Category);
        if (!m_TFTipArrow.IsActive)
        {
            mArrowAnimSeq?.Kill();
        }
        else if (mArrowAnimSeq is not { IsActive: true })
        {
            // Reached only when no bounce is running, so repeated checks do not restart it. The
            // arrow goes back to its resting place first, as a killed bounce may have left it
            // partway up.
            m_TFTipArrow.LocalPosition = mArrowLocalPos;
            mArrowAnimSeq = m_TFTipArrow.MoveYTo(mArrowLocalPos.Y + BounceHeight, BounceSeconds)
                .Eased(Ease.Linear).Looped(yoyo: true);
        }
    }

    /// <summary>
    /// Taken before the first bounce moves the arrow.
    /// </summary>
    protected override void OnCreated() => mArrowLocalPos = m_TFTipArrow.LocalPosition;

    protected override void OnDestroyed()
    {
        // This handler was added without Listen, so it has to be removed here, or the controller
        // would go on calling a destroyed node.
        Buffs.OnSkillChanged -= OnSkillLevelChanged;
    }

    // A node that can grow always glows, so it needs the frame to show that it is selected; any other glows white.
    private void ShowMarks()
    {
        var canGrow = NextLevel != null;
        m_ObjSelection.Node.IsActive = canGrow && mIsSelected;
        m_ObjCanUse.Node.IsActive = canGrow || mIsSelected;
        m_ObjCanUse.Color = canGrow ? mSelectionColor : Color.White;
    }

    private void OnSkillClick()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        m_SkillTreeView.OrNull()?.SelectSkill(this);
    }

    private void OnSkillPointCountChanged(int tab, int last, int current)
    {
        if (tab == Category)
            CheckCanUpgrade();
    }

    private void OnSkillLevelChanged(int id, SkillType type, int level)
    {
        // The parent counts too: its first level turns this node from Lock to CanUnlock, which
        // lights the line. What follows depends on the node's own level alone.
        if (id == SkillBuffData!.ID || id == mParentId)
            m_ImgLine?.Color = CurrentSkillState == SkillState.Lock ? unlitLine : KeltoSkillTreeHelper.CategoryToColor[Category];
        if (id != SkillBuffData.ID)
            return;

        m_CanvasGroup.Alpha = mAwaysShow || level > 0 ? 1 : 0.5f;
        m_LevelBadge.Node.IsActive = level > 0;
        m_StarRow.IsActive = level > 0;
        m_TxtLv.Text = $"Lv.{level}";
        foreach (var (i, star) in m_ImgStars.Index())
        {
            // One star per two levels, rounded up: a maximum of 5 shows three. The filled star
            // sits inside this one and is hidden along with it.
            m_ImgStarsBg[i].Node.IsActive = i * LevelsPerStar < MaxLevel;
            // At level 3 the first star is full, the second half full and the third empty.
            star.Fill = Math.Clamp((float)level / LevelsPerStar - i, 0, 1);
        }
    }
}
