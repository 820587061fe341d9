using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>
/// The forced tutorial. It plays each step as a list of screens: the game stands still and is dimmed but for a spotlight, and
/// the player can only read on or tap one rectangle. It does not see those taps; the controller tells it when to move on.
/// </summary>
[View(KeltoViewPrefabName.KELTO_MAIN_GUIDEVIEW)]
public sealed partial class KeltoMainGuideView : MonoSingleton<KeltoMainGuideView>
{
    private const float TapDelayWithGuider = 0.45f;
    private const float TapDelay = 0.3f;
    internal const float ArrowBounce = 50;
    private const double ContinueFadeSeconds = 0.2;

    private readonly List<KeltoGuideModule> mCurrentGuideDataList = [];
    private int mGuideIndex = -1;
    private float mGameViewOffset;
    private Vector2[] mMergeItemPositions = [];
    private Routine? mTapDelay;
    private KeltoGuideModule? mRoomToCheck;

    /// <summary>A step has ended and the guide has left. There is no key when its screens simply ran out.</summary>
    public event Action<string?>? OnGuideStepOverAction;

    /// <summary>Where the arrow shown sets out from, a bounce away from its target, and comes back to.</summary>
    internal Vector2 ArrowRest { get; private set; }

    /// <summary>How far the arrow shown moves from where it rests onto its target, and back.</summary>
    internal Vector2 ArrowSwing { get; private set; }

    /// <summary>Which way the arrow shown points: as the screen gives it, or across the tab bar.</summary>
    internal Direction ArrowPointing { get; private set; }

    /// <summary>The arrow that points that way.</summary>
    internal Node ArrowOf(Direction direction) => direction switch
    {
        Direction.Up => m_TFUpArrow,
        Direction.Left => m_TFLeftArrow,
        Direction.Right => m_TFRightArrow,
        _ => m_TFDownArrow,
    };

    /// <summary>The screen that is up, if one is.</summary>
    internal KeltoGuideModule? CurrentScreen { get; private set; }

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>True from the first step on: the screens of a step stay until the next replaces them.</summary>
    public bool HasCurrentGuideData() => mCurrentGuideDataList.Count > 0;

    public void StartCurrentGuide(bool forceMove)
    {
        mGuideIndex = -1;
        Freeze(forceMove);
        DoCurrentGuide();
    }

    public void DoCurrentGuide()
    {
        m_ClickMask.SetTarget(m_TFUnclick);
        switch (mCurrentGuideDataList.ElementAtOrDefault(++mGuideIndex))
        {
            case null:
                OnGuideStepOver(null);
                break;
            case { IsShow: false } pause:
                GuideStepOverWithCallBack(pause.PreStartAction);
                break;
            case var screen:
                Show(screen);
                break;
        }
    }

    public void UpdateNextStep(Node? rtfShow, Node? rtfClick)
    {
        // A step counts as under way a moment before it is shown. A report from that moment is not for the last step's screens.
        if (!Guide.IsGuiding && mGuideIndex + 1 >= mCurrentGuideDataList.Count)
            return;

        // A player who opens a paused step's dialog unprompted must not be asked for the button that the dialog now covers.
        var inDialog = mCurrentGuideDataList.Skip(mGuideIndex + 1).ToList()
            .FindIndex(screen => screen.TargetClickRTF == m_TFClickArea.Node);
        if (rtfClick != null && inDialog > 0)
            mGuideIndex += inDialog;

        Freeze(forceMove: true);
        m_TFShowArea.Cover(rtfShow);
        m_TFClickArea.Cover(rtfClick);
        DoCurrentGuide();
    }

    public void SkipOneStep() => mGuideIndex++;

    public void OnGuideStepOver(string? key)
    {
        // A paused step can be done unprompted, and its last screens must then never come. The storage steps have no screens,
        // and may end in the middle of another step's pause.
        if (key is not (KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS or KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF))
            mGuideIndex = mCurrentGuideDataList.Count;
        GuideStepOverWithCallBack(() => OnGuideStepOverAction?.Invoke(key));
    }

    public void GuideStepOverWithCallBack(Action? callback)
    {
        Time.Scale = 1;
        ClearScreen();
        m_GuiderView.StepOver(() =>
        {
            m_ClickMask.Node.IsActive = false;
            Guide.Guiding(false, 0, true);
            callback?.Invoke();
        });
    }

    /// <summary>Clears the way for a dialog of the step. The game stays frozen until the next screen comes.</summary>
    public void PreShowDialog()
    {
        // A second tap on the same spot would land in the dialog, and might close it.
        m_ClickMask.SetTarget(m_TFUnclick);
        ClearScreen();
        m_GuiderView.StepOver(null);
    }

    public void PrepareBottomButtonRTF(Node storeButton, Node propButton, Node boostButton, Node mapButton)
    {
        m_TFStoreButton.Cover(storeButton);
        m_TFPropButton.Cover(propButton);
        m_TFBoostButton.Cover(boostButton);
        m_TFMapButton.Cover(mapButton);
        m_TFStoreFace.Cover(storeButton);
        m_TFPropFace.Cover(propButton);
        m_TFBoostFace.Cover(boostButton);
        m_TFMapFace.Cover(mapButton);
    }

    public void PrepareBuyMergeItemButtonRTF(Node buyMergeItemButton, Node mergeContent, Node exchangeMergeItemContent,
        Vector2[] mergeItemPos)
    {
        m_TFBuyMergeItemButton.Cover(buyMergeItemButton);
        m_TFMergeContent.Cover(mergeContent);
        m_TFExchangeMergeitemContent.Cover(exchangeMergeItemContent);
        mMergeItemPositions = mergeItemPos;
    }

    protected override void OnCreated()
    {
        SetUiLayout();
        m_BtnNext.Clicked += DoCurrentGuide;
        Listen(Subscribe, Unsubscribe);
    }

    protected override void OnLateUpdate()
    {
        if (mRoomToCheck is { } asked && CurrentScreen != null)
            CheckRoom(asked);
        if (CurrentScreen != null)
            Light(CurrentScreen);
    }

    protected override void OnDestroyed()
    {
        if (!Guide.IsGuiding)
            return;
        Time.Scale = 1;
        Guide.Guiding(false, 0, true);
    }

    private void SetUiLayout()
    {
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            m_MainContent.Stretched(new(0, SafeAreaUtil.TopSafeAreaHeight, 0, SafeAreaUtil.BottomSafeAreaHeight)).RebuildLayout();
    }

    /// <param name="forceMove">Whether the market scrolls to where the placeholders expect it.</param>
    private void Play(bool forceMove, params ReadOnlySpan<KeltoGuideModule> screens)
    {
        mCurrentGuideDataList.Clear();
        mCurrentGuideDataList.AddRange(screens);
        StartCurrentGuide(forceMove);
    }

    private void Freeze(bool forceMove)
    {
        Time.Scale = 0;
        Guide.Guiding(true, mGameViewOffset, forceMove);
    }

    private void Show(KeltoGuideModule screen)
    {
        ClearScreen();
        mRoomToCheck = screen.FindsRoom ? screen : null;
        CurrentScreen = screen;
        m_GuiderView.Refreash(screen);
        m_Mask.Node.IsActive = m_ClickMask.Node.IsActive = true;
        m_Mask.Target = screen.TargetRTF;
        Light(screen);
        m_TFContinue.WorldPosition = m_GuiderView.FootLine;
        m_BtnNext.Node.IsActive = screen.TargetClickRTF == null;
        FadeInContinue();
        if (screen.TargetClickRTF != null)
        {
            mTapDelay = StartRoutine(CoroutineUtil.DelayActionRealtime(screen.IsShowGuider ? TapDelayWithGuider : TapDelay, () =>
            {
                m_ClickMask.SetTarget(screen.TargetClickRTF);
                RefreshGuideArrow(screen);
            }));
        }

        m_TFHand.IsActive = screen.HandTweenCreator != null;
        screen.HandTweenCreator?.Invoke(m_TFHand);
    }

    private void Light(KeltoGuideModule screen)
    {
        m_Mask.Init(screen.Round);
        var (spotlight, placeholder) = (m_Mask.Node.Get<Spotlight>(), screen.TargetRTF?.Find<GuidePlaceholder>());
        spotlight.Padding = placeholder?.LightPadding ?? KeltoGuideMask.Padding;
        spotlight.Rounding = Math.Max(KeltoGuideMask.Rounding, placeholder?.OutlineRadius ?? 0);
        var (box, rect) = (m_Mask.Node.ScreenRect, m_Mask.Node.Rect);
        spotlight.Parts = placeholder?.OutlineParts() is { Count: > 0 } parts
            ? parts.Select(part => (part.Rect.Moved(rect.X - box.X, rect.Y - box.Y), part.Radius, part.Degrees)).ToList()
            : [];
    }

    // The line under the bubble comes with the bubble, not before it on an empty screen.
    private void FadeInContinue()
    {
        var line = m_TFContinue.Get<Label>()!;
        line.KillTweens();
        line.Alpha = 0;
        line.FadeTo(1, ContinueFadeSeconds).Delayed(m_GuiderView.SecondsToBubble).InRealTime();
    }

    private void ClearScreen()
    {
        CurrentScreen = null;
        mTapDelay?.Stop();
        m_Mask.Node.IsActive = m_BtnNext.Node.IsActive = false;
        foreach (var pointer in new[] { m_TFDownArrow, m_TFUpArrow, m_TFLeftArrow, m_TFRightArrow, m_TFHand })
            pointer.Hidden().KillTweens();
    }

    private void RefreshGuideArrow(KeltoGuideModule screen)
    {
        if (screen.ArrowRTF == null)
            return;
        var (direction, offset, bounce, scale) = screen.ArrowBesideTab
            ? BesideTab(screen.ArrowRTF, screen.TargetRTF)
            : (screen.ArrowDirection, screen.ArrowOffset, ArrowBounce, 1f);
        var arrow = ArrowOf(ArrowPointing = direction);
        if (screen.ArrowFromEdge)
        {
            // The tip meets the edge at the near end of the bounce, where a down arrow arrives and the others stand.
            var size = screen.ArrowRTF.Size;
            if (direction == Direction.Left)
                offset.X += (size.X + arrow.Size.Y) / 2;
            else if (direction == Direction.Up)
                offset.Y -= (size.Y + arrow.Size.Y) / 2;
            else
                offset.Y += (size.Y + arrow.Size.Y) / 2 + ArrowBounce;
        }

        // Every arrow sets out a bounce away from its target and comes onto it: the down arrow from above, the up arrow from
        // below, one beside from its side. The path is the same whichever end it starts from.
        var onTarget = screen.ArrowRTF.LocalPosition + offset;
        ArrowSwing = direction switch
        {
            Direction.Left => new(-bounce, 0),
            Direction.Right => new(bounce, 0),
            Direction.Up => new(0, bounce),
            _ => new(0, -bounce),
        };
        ArrowRest = direction == Direction.Down ? onTarget : onTarget - ArrowSwing;
        (arrow.IsActive, arrow.LocalPosition, arrow.Scale) = (true, ArrowRest, new(scale));
        var swing = direction is Direction.Left or Direction.Right
            ? arrow.MoveXTo(ArrowRest.X + ArrowSwing.X, 0.5)
            : arrow.MoveYTo(ArrowRest.Y + ArrowSwing.Y, 0.5);
        swing.Eased(Ease.Linear).Looped(yoyo: true).InRealTime();
    }

    // The shortest bounce of an arrow in the tab bar, and the least air between it and the light or the next tab's icon.
    private const float LeastTabBounce = 25, TabIconAir = 2;

    /// <summary>
    /// An arrow in the tab bar points across it at the light on its tab's icon and name, from the dark beside the light, as
    /// far as the next tab's icon: from the right, or from the left at the last tab. It bounces as far as that room allows,
    /// and where the bar's tabs stand too close for it, it is drawn smaller.
    /// </summary>
    private (Direction Direction, Vector2 Offset, float Bounce, float Scale) BesideTab(Node tab, Node? light)
    {
        var fromLeft = tab.ScreenRect.Right >= Screen.Width - 1;
        var arrow = ArrowOf(fromLeft ? Direction.Right : Direction.Left);
        var (length, icon) = (arrow.Size.Y, KeltoMainBottomView.TabIconSize);
        // How far the light reaches from the tab's middle on the arrow's side: a dot by the icon may widen it on one side.
        var middle = tab.ScreenRect.Center.X;
        var lit = light == null || !m_Mask.Node.IsActiveInScene ? icon / 2 : fromLeft ? middle - Lit().X : Lit().Right - middle;
        var room = tab.Size.X / 2 + (tab.Size.X - icon) / 2 - lit - 2 * TabIconAir;
        var bounce = Math.Clamp(room - length, LeastTabBounce, ArrowBounce);
        var scale = Math.Min(1, (room - bounce) / length);
        var x = lit + TabIconAir + length * scale / 2;
        return (fromLeft ? Direction.Right : Direction.Left, new(fromLeft ? -x : x, KeltoMainBottomView.TabIconY), bounce, scale);
    }
}
