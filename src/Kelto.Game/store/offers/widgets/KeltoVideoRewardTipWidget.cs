namespace KeltoView;

/// <summary>The swaying medal of one offer. It goes when it is tapped or its countdown has run out.</summary>
public sealed class KeltoVideoRewardTipWidget : Component
{
    public const long ShowTime = 30;

    private const float Side = 132;
    private const float SwayDelay = 0.5f;
    private const float SwayDistance = 15;
    private const float SwaySeconds = 0.4f;

    /// <summary>How far the video badge reaches right of the picture.</summary>
    private const float BadgeReach = 4;

    /// <summary>
    /// The gap between two widgets side by side: each sways on its own beat, so a picture swayed to the left keeps clear
    /// of its neighbour's badge even while that one stands at rest.
    /// </summary>
    private const float Spacing = SwayDistance + BadgeReach + 8;

    private Button m_ResponseBtn = null!;
    private Image m_IconImg = null!;
    private CountDownUtil mCountDownUtil = null!;

    public Action? OnClick { get; set; }

    /// <summary>Runs when the widget goes unclicked, for whatever reason.</summary>
    public Action? OnAutoDestory { get; set; }

    public RewardAdsType CurrentType { get; private set; }

    public bool IsOnClick { get; set; }

    public static Sprite? SetIconSprite(RewardAdsType type) => type switch
    {
        RewardAdsType.BUS => Medal("bus"),
        RewardAdsType.VIP => Medal("vip"),
        RewardAdsType.FAST_CUSTOMER => Medal("customer"),
        RewardAdsType.FAST_ELEVATOR => Medal("elevator"),
        RewardAdsType.FAST_WORKER => Medal("worker"),
        _ => null,
    };

    /// <param name="countDownUtil">Another widget's countdown to go with; without one it runs its own.</param>
    public void Init(RewardAdsType type, CountDownUtil? countDownUtil)
    {
        CurrentType = type;
        (countDownUtil ?? mCountDownUtil).OnCountDownFinish += () => Node.OrNull()?.Destroy();
        if (countDownUtil == null)
            mCountDownUtil.StartCountDown(ShowTime);

        m_IconImg.Sprite = SetIconSprite(type);
        m_ResponseBtn.Clicked += () =>
        {
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            IsOnClick = true;
            OnClick?.Invoke();
        };
    }

    public CountDownUtil GetCountDownUtil() => mCountDownUtil;

    /// <summary>
    /// The row that widgets stand in, side by side from its right end. More of them than its width holds at their size
    /// stand smaller, all alike, so that each stays whole in the row, apart from the others and tappable; the leftmost
    /// sways into the room kept at the row's left end.
    /// </summary>
    public static Row SideBySide() =>
        new(spacing: Spacing) { Alignment = Anchor.Right, ShrinksToFit = true, Padding = new(SwayDistance, 0, 0, 0) };

    /// <summary>
    /// The column that widgets stand in, one above the other from its top, each swaying into the room on its left. The video
    /// badge reaches as far under the picture as right of it. More of them than its height holds stand smaller, all alike.
    /// </summary>
    public static Column OneAbove() =>
        new(spacing: BadgeReach + 8) { Alignment = Anchor.TopRight, ShrinksToFit = true };

    protected override Node Build() => new Node(
            new Image().Sized(Side).As(out m_IconImg).Holding(Kit.Icon(Currency.Video, 54).Docked(Anchor.BottomRight, BadgeReach, -4)))
        .Sized(Side).With(new CountDownUtil(), out mCountDownUtil).Pressable(out m_ResponseBtn);

    // The picture sways and the widget does not, because the row it stands in owns the widget's place.
    protected override void OnStarted() =>
        m_IconImg.Node.MoveXTo(-SwayDistance, SwaySeconds).Delayed(SwayDelay).Looped(yoyo: true);

    protected override void OnDestroyed()
    {
        if (!IsOnClick)
            OnAutoDestory?.Invoke();
    }

    private static Sprite? Medal(string name) =>
        SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_RewardAdsView, "kt_rewardads_" + name);
}
