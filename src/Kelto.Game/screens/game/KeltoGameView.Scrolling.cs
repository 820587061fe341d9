using static KeltoView.MarketLayout;

namespace KeltoView;

// Scroll positions run from 1 at the top of the page to 0 at its bottom.
public partial class KeltoGameView
{
    public const float TOP_BUTTON_LIMIT = 0.9f;
    private const float ScrollSeconds = 0.45f;

    // The quest's band comes in over the sky, before the market's sign reaches the quest, and stays while the page is
    // scrolled further: the floors, their buttons and names pass under the band, never under the quest, the arrows, the
    // offers, the speed boosts or the prestige button. It is opaque wherever it shows, like the bar above it.
    private const float BandFrom = GuideScroll + 75;

    // How far the airship's row keeps above the props banner or the city's sign, and how far the offers' backing reaches
    // left of what it holds.
    private const float AirshipClearance = 12, OffersBandMargin = 16;

    // How fast, in units a second, a flying airship's row moves to where the band now presses it, as an offer comes or
    // goes or the props banner shows or goes, instead of jumping there.
    private const float AirshipGlideSpeed = 600;

    private float mBandHeight;

    // Where the airship's row ends now, on the screen, and how high on the page it keeps above the banner or the sign:
    // each moves towards where the band would have it.
    private float mAirshipRowBottom = float.NaN, mAirshipKeepAbove = float.NaN;

    private Tween? m_ScollTweener;

    private float NextFloorPosition => PositionShowing(curUnlockFloor + 1);

    public void AnimToScrollPosition(float value)
    {
        m_ScollTweener?.Kill();
        m_ScollTweener = m_GameScrollRect.ScrollVerticalTo(Math.Clamp(value, 0, 1), ScrollSeconds).Eased(Ease.OutExpo);
    }

    /// <summary>Shows the page from its top, as the market opens; a tutorial screen that comes later scrolls it again.</summary>
    public void ShowTop()
    {
        m_ScollTweener?.Kill();
        m_GameScrollRect.StopMovement();
        m_GameScrollRect.Content.KillTweens();
        m_GameScrollRect.Content.GetOrAdd<CanvasGroup>().Interactable = true;
        m_GameScrollRect.VerticalPosition = 1;
    }

    /// <summary>Brings that floor, counted from 1, to the bottom of the window.</summary>
    public void AnimToLayer(float layer) => AnimToScrollPosition(PositionShowing(layer));

    /// <summary>Brings a station into view above its upgrade popup; 0 stands for the shop and the elevator.</summary>
    public void OnUpgradeViewChanged(int workerLayer) =>
        AnimToScrollPosition(workerLayer <= 0 ? 1 : PositionShowing(workerLayer + 1.5f));

    /// <summary>
    /// Ends the window above the tab bar, or lets it reach down to the screen's bottom while the bar has no tab to show.
    /// </summary>
    public void ReachUnderBar(bool reach) =>
        m_GameScrollRect.Stretched(new(0, 0, 0, reach ? 0 : Screen.Height - WindowHeight)).Node.RebuildLayout();

    private float WindowTall => m_GameScrollRect.Node.Size.Y;

    /// <summary>How high on the screen the page shows, below the counters' bar and the quest's band when it shows.</summary>
    public float PageCeiling => Screen.Height - Math.Max(mBandHeight, Kit.TopBarHeight);

    /// <summary>The screen rect that the quest's band spans, its backing of the offers' row included, while it shows.</summary>
    internal Rect? BandBounds => !m_QuestBand.Node.IsActiveInScene ? null
        : m_OffersBand.Node.IsActiveInScene ? m_QuestBand.Node.ScreenRect.Union(m_OffersBand.Node.ScreenRect)
        : m_QuestBand.Node.ScreenRect;

    /// <summary>Whether that screen rect lies wholly on the band, on its full width or on the offers' backing.</summary>
    internal bool IsOnBand(Rect at) =>
        new[] { m_QuestBand.Node, m_OffersBand.Node }.Any(part => part.IsActiveInScene && part.ScreenRect.Grow(1).Intersection(at) == at);

    /// <summary>The position at which the window ends just under that many rows.</summary>
    private float PositionShowing(float rows) =>
        1 - (rows * RowHeight + PageHeight(0) - WindowTall) / (PageHeight(m_WorkerGroup.Rows.Count) - WindowTall);

    private void StartScrolling()
    {
        m_GameScrollRect.Scrolled += position => CheckShowBtns(position.Y);
        m_GoUpBtn.Clicked += PlayButtonSound;
        m_GoUpBtn.Clicked += () => AnimToScrollPosition(1);
        m_GoDowmBtn.Clicked += PlayButtonSound;
        m_GoDowmBtn.Clicked += () => AnimToScrollPosition(NextFloorPosition);
        Listen(() => User.OnMoveToCurrentTaskShowArrow += OnMoveToCurrentTaskShowArrow,
            () => User.OnMoveToCurrentTaskShowArrow -= OnMoveToCurrentTaskShowArrow);
        Listen(() => User.OnUpgradeViewChanged += OnUpgradeViewChanged, () => User.OnUpgradeViewChanged -= OnUpgradeViewChanged);
    }

    /// <summary>Shows or hides the quest's band, and gives how far down from the screen's top it reaches, or 0.</summary>
    private float ShowQuestBand()
    {
        var lowerRow = m_BottomGoPrestigeBtn.Node.IsActive || HoldsAny(m_Offers.Node) || HoldsAny(m_SpeedBoosts);
        var scroll = m_GameScrollRect.Content.AnchoredPosition.Y;

        // The band reaches the lower row's height further down, so it comes in that much sooner, before the props banner
        // of the sky reaches the row.
        var lower = lowerRow ? Fixed.QuestBand.Height - Fixed.QuestRowBand : 0;
        var holds = lowerRow || m_QuestView.Node.IsActive || m_GoUpBtn.Node.IsActive || m_GoDowmBtn.Node.IsActive;
        var shows = holds && scroll > BandFrom - lower;
        var height = lowerRow ? Fixed.QuestBand.Height : Fixed.QuestRowBand;

        // The airship's flight keeps above the props banner and the city's sign as the page scrolls, pressed into a row
        // right under the lowest row the band holds, and the band comes in behind that row as the banner or the sign
        // reaches it: so the airship lies on neither, nor on the shop or a floor, and the band is no taller than it must be.
        var row = lowerRow ? Fixed.AirshipRow : Fixed.AirshipRowUnderQuest;
        var airshipRow = HoldsAny(m_Airships.Node);
        var glide = airshipRow ? AirshipGlideSpeed * Time.RealDelta : float.PositiveInfinity;
        mAirshipRowBottom = Toward(mAirshipRowBottom, row.Bottom, glide);
        mAirshipKeepAbove = Toward(mAirshipKeepAbove,
            m_TopView.m_BtnPropItemContent.Node.IsActive ? Sky.PropsBannerTop : Shop.WithSign.Y, glide);
        PressAirships(Math.Max(mAirshipKeepAbove - AirshipClearance - scroll, mAirshipRowBottom), row.Height);
        if (airshipRow)
        {
            shows |= scroll > mAirshipKeepAbove - mAirshipRowBottom - LipHeight;
            height = Math.Max(height, mAirshipRowBottom + 2);
        }

        // Under the quest's row, the offers' row is backed only from what stands furthest left in it to the screen's right
        // edge, so that the top floor's number and name pass under nothing the band does not hold. Under the airship's
        // row, the band is whole across.
        var offersOnly = shows && lowerRow && !airshipRow;
        var band = m_QuestBand.Node;
        band.IsActive = shows;
        band.SizeDelta = new(Width, offersOnly ? Fixed.QuestRowBand : height);
        var offersBand = m_OffersBand.Node;
        offersBand.IsActive = offersOnly;
        if (offersOnly)
            offersBand.SizeDelta = new(Width - LeftOfOffersRow() + OffersBandMargin, height - Fixed.QuestRowBand + LipHeight);
        mBandHeight = shows ? height : 0;
        return mBandHeight;
    }

    /// <summary>The left edge, in screen units, of what the offers' row holds.</summary>
    private float LeftOfOffersRow()
    {
        var left = m_BottomGoPrestigeBtn.Node.IsActive ? m_BottomGoPrestigeBtn.Node.ScreenRect.X : Width;
        left = Math.Min(left, LeftOfHeld(m_Offers.Node));
        return Math.Min(left, LeftOfHeld(m_SpeedBoosts));
    }

    private static float LeftOfHeld(Node row)
    {
        // By index, as it runs every frame.
        var left = (float)Width;
        for (var i = 0; i < row.Children.Count; i++)
        {
            if (row.Children[i] is { IsActive: true, IsDestroyed: false } child)
                left = Math.Min(left, child.ScreenRect.X);
        }

        return left;
    }

    /// <summary>Lets the airships fly down to that height of the screen, and up to the offers' row or no higher than a row
    /// of that height above it, each keeping its shape.</summary>
    private void PressAirships(float bottom, float rowHeight)
    {
        var top = Math.Min(Fixed.Airships.Y, bottom - rowHeight);
        var lane = Fixed.Airships with { Y = top, Height = bottom - top };
        AirshipLane.On(m_Airships, lane, KeltoAirshipEntrance.LowestStart, KeltoAirshipEntrance.HighestFlight);

        // By index, as it runs every frame: a loop over the children as a list of them would make an object each time.
        var airships = m_Airships.Node.Children;
        for (var i = 0; i < airships.Count; i++)
            airships[i].Scale = AirshipLane.ScaleOfShipUnder(m_Airships.Node);
    }

    private static float Toward(float from, float to, float step) =>
        float.IsNaN(from) ? to : from + Math.Clamp(to - from, -step, step);

    private static bool HoldsAny(Node row) => row.Children.Any(child => child.IsActive && !child.IsDestroyed);

    private void CheckShowBtns(float verticalNorPos)
    {
        // The page may come to rest a rounding error above its end.
        const float Slack = 1e-5f;
        m_GoUpBtn.Node.IsActive = verticalNorPos <= TOP_BUTTON_LIMIT;
        m_GoDowmBtn.Node.IsActive = PositionShowing(curUnlockFloor) + Slack < verticalNorPos;
    }

    private void OnMoveToCurrentTaskShowArrow(int layer, RewardTaskType taskType)
    {
        if (layer >= 0)
            OnUpgradeViewChanged(layer);
    }

    private void OnGuiding(bool isGuiding, float offset)
    {
        m_GameScrollRect.Vertical = !Tutorial.IsGuiding;
        m_ScollTweener?.Kill();
        if (!isGuiding)
            return;

        var (page, target) = (m_GameScrollRect.Content, new Vector2(0, offset + GuideScroll));
        m_GameScrollRect.StopMovement();
        page.KillTweens();

        // Until the page has arrived, the tutorial's hole lies over the wrong button, whose popup could never be closed.
        var controls = page.GetOrAdd<CanvasGroup>();
        controls.Interactable = Vector2.Distance(page.AnchoredPosition, target) < 1;

        // In real time, because the tutorial stops the game's clock.
        page.MoveAnchoredTo(target, ScrollSeconds).Eased(Ease.OutExpo).InRealTime()
            .OnComplete(() => controls.Interactable = true);
    }
}
