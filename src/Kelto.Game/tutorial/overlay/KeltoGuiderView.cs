namespace KeltoView;

/// <summary>The guide and her speech bubble. She moves in real time, since the game stands still while she talks.</summary>
public sealed partial class KeltoGuiderView : Component
{
    private const float OffStageTilt = 4;

    /// <summary>How far across the bubble swells, as a share of its width, as she comes on.</summary>
    public const float ComingOnSwell = 1.1f;

    /// <summary>How far the bubble swells, at most, as she says the next words.</summary>
    public const float PunchSwell = 1.15f;
    private const float NextInset = 70;

    // Of a line, as a share of the text's size.
    private const float LineHeight = 1.25f;

    /// <summary>How far along the bubble's top from its near end she stands, unless a screen says otherwise.</summary>
    public const float StageInset = 165;

    private const float StageFloor = 41;
    private static readonly Vector2 offStage = new(-350, StageFloor);

    private Vector2 mOnStage = new(StageInset, StageFloor);
    private bool mIsShow;
    private bool mIsLineBeside;
    private Sequence? mMotion;
    private Action? mOnGone;

    /// <summary>
    /// The world position for the line that asks for a tap, in the room at the foot of the bubble, so that it stands on
    /// nothing of the screen behind.
    /// </summary>
    public Vector2 FootLine => m_TFGuider.ToWorld(mIsLineBeside
        ? new((m_TFGuider.Size.X / 2 - TextInsets.Right - LineBesideRoom / 2) * m_TFGuider.Scale.X,
            TextInsets.Bottom + m_TxtTips.Style.Size * LineHeight / 2 - m_TFGuider.Size.Y)
        : new(0, LineFromFoot - m_TFGuider.Size.Y));

    /// <summary>How many lines her words take in the bubble as it was last laid out.</summary>
    public int Lines => (int)MathF.Round(m_TxtTips.TextSize.Y / (m_TxtTips.FontSize * LineHeight));

    /// <summary>How long the bubble of the last screen shown takes to appear.</summary>
    public double SecondsToBubble { get; private set; }

    /// <summary>A new screen cuts an exit short, and with it whatever was to follow the exit.</summary>
    public void Refreash(KeltoGuideModule dataModule)
    {
        mOnGone = null;
        SecondsToBubble = 0;
        if (!dataModule.IsShowGuider)
        {
            if (mIsShow)
                StepOver(null);
            return;
        }

        mOnStage = OnStage(dataModule);
        if (mIsShow)
            Punch();
        else
            Enter();
        mIsShow = m_TFGuider.IsActive = true;
        ShowGuider(dataModule);
    }

    public void ShowGuider(KeltoGuideModule dataModule)
    {
        // Words and marker are mirrored twice, and so read normally. The marker keeps to the bubble's right-hand corner.
        if (dataModule.ActorDirection is Direction.Left or Direction.Right)
        {
            var asDrawn = dataModule.ActorDirection == Direction.Left;
            m_TFGuider.Scale = m_TFText.Scale = m_TFNext.Scale = new(asDrawn ? 1 : -1, 1);
            m_TFNext.Anchored(asDrawn ? Anchor.BottomRight : Anchor.BottomLeft, asDrawn ? -NextInset : NextInset, 6);
        }

        m_TFGuider.Anchored(dataModule.Align == ActorAlign.Top ? Anchor.Top : Anchor.Bottom).At(dataModule.ActorPosition);
        // Smaller, she still stands behind the bubble from the waist down.
        m_TFManager.Scale = new(dataModule.ActorSize);
        m_TFNext.IsActive = !dataModule.IsStepEnd;
        m_TxtTips.Style = m_TxtTips.Style.Sized(dataModule.TipSize);
        m_TxtTips.Text = dataModule.Tip;
        var withLine = dataModule.TargetClickRTF == null;
        mIsLineBeside = withLine && dataModule.ContinueBeside;
        var width = FitBubble(dataModule.TipBGWidth, withFootLine: withLine && !mIsLineBeside);
        // She stands where the screen puts her, near her end of the bubble, which gives up at its other end what its words
        // leave empty.
        m_TFGuider.At(dataModule.ActorPosition - new Vector2(m_TFGuider.Scale.X * (dataModule.TipBGWidth - width) / 2, 0));
        m_SGGuider.Play(dataModule.AnimName, loop: true);
        SwellAwayFromTheSides();
    }

    // However near a side a bubble stands, it keeps this far from it as it swells.
    private const float LeastSwellMargin = 8;

    /// <summary>
    /// A bubble swells from its middle where it has the room on both sides; nearer a side it swells from there, away from
    /// it, so that as it swells it keeps the margin that it keeps at rest.
    /// </summary>
    private void SwellAwayFromTheSides()
    {
        var bubble = m_TFGuider.ScreenRect;
        var growth = bubble.Width * (PunchSwell - 1);
        var (left, right) = (bubble.X, Screen.Width - bubble.Right);
        var share = 0.5f;
        foreach (var keep in new[] { KeltoMainGuideView.SideMargin(bubble.Width), LeastSwellMargin })
        {
            var (roomLeft, roomRight) = (Math.Max(0, left - keep), Math.Max(0, right - keep));
            if (roomLeft + roomRight >= growth || keep == LeastSwellMargin)
            {
                share = roomLeft + roomRight >= growth
                    ? Math.Clamp(0.5f, 1 - roomRight / growth, roomLeft / growth)
                    : roomLeft + roomRight > 0 ? roomLeft / (roomLeft + roomRight) : 0.5f;
                break;
            }
        }

        // Mirrored, the bubble's own left lies on the screen's right.
        m_TFTip.Pivot = new(m_TFGuider.Scale.X < 0 ? 1 - share : share, 0.5f);
    }

    /// <summary>Moves her, as she comes on, to where the screen now stands her.</summary>
    public void Restage(KeltoGuideModule screen)
    {
        mOnStage = OnStage(screen);
        ShowGuider(screen);
        if (SecondsToBubble > 0)
            Enter();
        else
            m_TFManager.At(mOnStage).Rotated(0);
    }

    /// <summary>
    /// Lays her out for the screen and gives, on the screen, her bubble and her figure as they stand once she has come on:
    /// for a place to be judged before she is shown there.
    /// </summary>
    public (Rect Bubble, Rect Figure) Measure(KeltoGuideModule screen)
    {
        ShowGuider(screen);
        var (position, tilt) = (m_TFManager.AnchoredPosition, m_TFManager.Rotation);
        m_TFManager.At(OnStage(screen)).Rotated(0);
        var figure = m_SGGuider.Node.ScreenRect;
        m_TFManager.At(position).Rotated(tilt);
        return (m_TFGuider.ScreenRect, figure);
    }

    /// <summary>
    /// The bubble is as wide as its words need, in as few lines as the screen's width for it allows, and as tall as its
    /// lines, with the line that asks for a tap at its foot or, on the screen's right of the words, beside them.
    /// </summary>
    /// <returns>The bubble's width.</returns>
    private float FitBubble(float width, bool withFootLine)
    {
        var insets = withFootLine ? TextInsets with { Bottom = TextInsets.Bottom + FootLineRoom } : TextInsets;
        // Mirrored, the bubble's own left lies on the screen's right.
        if (mIsLineBeside && m_TFGuider.Scale.X < 0)
            insets = insets with { Left = insets.Left + LineBesideRoom };
        else if (mIsLineBeside)
            insets = insets with { Right = insets.Right + LineBesideRoom };
        m_TFText.Stretched(insets);
        m_TFGuider.Sized(width, LongestBubble);
        // Set as wide as the screen allows, the lines come out as even as they can be in as few lines: as wide as the longest
        // of them, with a unit to spare, the bubble holds them in as many.
        width = Math.Min(width, MathF.Ceiling(m_TxtTips.TextSize.X + insets.Left + insets.Right) + 1);
        m_TFGuider.Sized(width, LongestBubble);

        var lines = Math.Max(m_TxtTips.TextSize.Y, m_TxtTips.Style.Size * LineHeight);
        m_TFGuider.Sized(width, MathF.Ceiling(lines + insets.Top + insets.Bottom));
        return width;
    }

    // Smaller than this share of her size she stands higher, so that the bubble hides as much of her as at this size and her
    // head and shoulders still show above it.
    private const float LowestAtSize = 0.7f;

    private static Vector2 OnStage(KeltoGuideModule screen) => new(screen.ActorInset, screen.ActorSize >= LowestAtSize
        ? StageFloor
        : StageHeight - (StageHeight - StageFloor) * screen.ActorSize / LowestAtSize);

    /// <summary>Sends her off. It takes as long when she is not there.</summary>
    public void StepOver(Action? completeCallback)
    {
        mIsShow = false;
        mOnGone += completeCallback;
        NewMotion()
            .Append(m_TFTip.ScaleTo(1.1f, 0.1).Eased(Ease.InQuint))
            .Append(m_TFTip.ScaleTo(0, 0.1).Eased(Ease.OutQuint))
            .Insert(0, m_TFManager.RotateTo(OffStageTilt, 0.2).Eased(Ease.InCubic))
            .Insert(0, m_TFManager.MoveAnchoredTo(offStage, 0.2).Eased(Ease.InCubic))
            .OnComplete(OnGone);
    }

    private void Enter()
    {
        SecondsToBubble = 0.6;
        m_TFTip.Scaled(0);
        m_TFManager.At(offStage).Rotated(OffStageTilt);
        NewMotion()
            .Append(m_TFManager.RotateTo(0, 0.4).Eased(Ease.InExpo))
            .Join(m_TFManager.MoveAnchoredTo(mOnStage, 0.4).Eased(Ease.InExpo))
            .Append(m_TFTip.ScaleTo(ComingOnSwell, 0.3).Eased(Ease.OutCirc))
            .Append(m_TFTip.ScaleTo(1, 0.2).Eased(Ease.InCirc));
    }

    private void Punch()
    {
        m_TFManager.At(mOnStage).Rotated(0);
        NewMotion()
            .Append(m_TFTip.ScaleTo(PunchSwell, 0.15).Eased(Ease.Linear))
            .Append(m_TFTip.ScaleTo(1, 0.15).Eased(Ease.OutElastic));
    }

    private void OnGone()
    {
        m_TFManager.At(mOnStage).Rotated(0);
        m_TFGuider.IsActive = false;
        (var then, mOnGone) = (mOnGone, null);
        then?.Invoke();
    }

    private Sequence NewMotion()
    {
        mMotion?.Kill();
        return mMotion = Tween.Sequence(this).InRealTime();
    }
}
