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

    // How far the airship's row keeps above the props banner or the city's sign.
    private const float AirshipClearance = 12;

    // How fast, in units a second, a flying airship's row moves to where the band now presses it, as an offer comes or
    // goes or the props banner shows or goes, and the page with the band's lower edge as the band grows, instead of
    // jumping there.
    private const float GlideSpeed = 600;

    // The deepest the band reaches, with the airship's row under the offers'.
    private static readonly float DeepestBand = Math.Max(Fixed.QuestBand.Height, Fixed.AirshipRow.Bottom + 2);

    private float mBandHeight;

    // How far the page has yet to move down for the band as it grows; how deep a strip of the page, which the band lay on
    // before it shrank, now shows under it; and how much deeper than the quest's row alone the band now reaches.
    private float mWayOwed, mBandSlack, mBandDepth;

    // How far above a text or a control, coming in over a strip that holds neither, the band's edge stops: a floor's name
    // stands on a plate a little taller than its words.
    private const float ReadingRoom = 8;

    // Of a button or a text that the band's edge cuts, a strip this deep or shallower no longer reads as one to tap or read.
    private const float Sliver = 24;

    // Where the page stood once the band had moved it in the last frame: standing elsewhere, something else has moved it.
    private float mPageLeftAt = float.NaN;

    // How long the strip that the band leaves as it shrinks stays the band's to take back freely, in seconds: as one offer
    // goes and the next comes in its place, or the airship flies off and an offer comes a few seconds later, when the page
    // moving for the whole strip would carry what the player saw through the flight away from where it was seen. Shown
    // for longer, what it holds is in view, to be aimed at like the rest. Under a popup it is not in view: an offer
    // tapped leaves the band as its popup opens, and the boost taken there fills the band again as it closes.
    private const double StripKeptFor = 5;

    // How long, on the real clock, the strip that the band left as it last shrank has shown with no popup over it.
    private double mStripShownFor;

    // What the band held in the last frame, with where the airship's row then was.
    private BandHolds? mBandHolds;

    // Where the airship's row ends now, on the screen, and how high on the page it keeps above the banner or the sign:
    // each moves towards where the band would have it.
    private float mAirshipRowBottom = float.NaN, mAirshipKeepAbove = float.NaN;

    private Tween? m_ScollTweener;

    private float NextFloorPosition => PositionShowing(curUnlockFloor + 1);

    public void AnimToScrollPosition(float value)
    {
        m_ScollTweener?.Kill();
        (mWayOwed, mBandSlack) = (0, 0);
        m_ScollTweener = m_GameScrollRect.ScrollVerticalTo(Math.Clamp(value, 0, 1), ScrollSeconds).Eased(Ease.OutExpo);
    }

    /// <summary>Shows the page from its top, as the market opens; a tutorial screen that comes later scrolls it again.</summary>
    public void ShowTop()
    {
        m_ScollTweener?.Kill();
        (mWayOwed, mBandSlack) = (0, 0);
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

    /// <summary>The screen rect that the quest's band spans while it shows.</summary>
    internal Rect? BandBounds => m_QuestBand.Node.IsActiveInScene ? m_QuestBand.Node.ScreenRect : null;

    /// <summary>Whether that screen rect lies wholly on the band.</summary>
    internal bool IsOnBand(Rect at) => BandBounds is { } band && band.Grow(1).Intersection(at) == at;

    /// <summary>The position at which the window ends just under that many rows, or higher on the page by as much as the
    /// band reaches deeper than the quest's row, as the page would stand had it made way for the band there.</summary>
    private float PositionShowing(float rows) => 1 - (rows * RowHeight + PageHeight(0) - WindowTall - mBandDepth)
        / (PageHeight(m_WorkerGroup.Rows.Count) - WindowTall - m_GameScrollRect.FootHidden);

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
        var holdsAny = lowerRow || m_QuestView.Node.IsActive || m_GoUpBtn.Node.IsActive || m_GoDowmBtn.Node.IsActive;

        // The airship's flight keeps above the props banner and the city's sign as the page scrolls, pressed into a row
        // right under the lowest row the band holds, and the band comes in behind that row as the banner or the sign
        // reaches it: so the airship lies on neither, nor on the shop or a floor, and the band is no taller than it must be.
        var row = lowerRow ? Fixed.AirshipRow : Fixed.AirshipRowUnderQuest;
        var airshipRow = HoldsAirshipInView();
        var glide = airshipRow ? GlideSpeed * Time.RealDelta : float.PositiveInfinity;
        mAirshipRowBottom = Toward(mAirshipRowBottom, row.Bottom, glide);
        mAirshipKeepAbove = Toward(mAirshipKeepAbove,
            m_TopView.m_BtnPropItemContent.Node.IsActive ? Sky.PropsBannerTop : Shop.WithSign.Y, glide);
        var holds = new BandHolds(lowerRow, holdsAny, airshipRow, mAirshipRowBottom, mAirshipKeepAbove);
        MakeWayForBand(holds);
        var (from, height) = BandAt(holds);
        mBandDepth = holds.Any && !Tutorial.IsGuiding ? Math.Max(height - Fixed.QuestRowBand, 0) : 0;
        m_GameScrollRect.HideFoot(mBandDepth);
        CatchUpWithBand();

        var scroll = mPageLeftAt = m_GameScrollRect.Content.AnchoredPosition.Y;
        PressAirships(Math.Max(mAirshipKeepAbove - AirshipClearance - scroll, mAirshipRowBottom), row.Height);

        // The band's lower edge keeps to the page while the page is on its way, so that it never lies on what the page
        // is moving out of its way.
        height = Math.Max(height + mWayOwed, Kit.TopBarHeight);
        var shows = scroll > from;
        var band = m_QuestBand.Node;
        band.IsActive = shows;
        band.SizeDelta = new(Width, height);
        mBandHeight = shows ? height : 0;
        return mBandHeight;
    }

    // A player aims at what the screen showed a moment before, so the page moves for the band as seldom as it can. When the
    // band shrinks, the page stays: the band's lower edge rises off the strip of the page that it lay on. When it grows
    // because a row of it fills, and not because the page was scrolled, it first comes back over that strip, then over as
    // much of the page under it as holds nothing to tap or read, a floor's back wall, its crates, the tops of its workers,
    // and only for the rest does the page move down, or only until the band need not show: a floor's portrait, button or
    // name never finds itself under it, and the page moves as little as it can. Through offers coming one in the place of
    // another, the page moves once at most, as the first comes. Once the strip has shown for some seconds, or the page was
    // moved by anything else, the page shows what it shows, and the strip is forgotten.
    // Each move is reckoned from where the page will stand once the moves still owed are made.
    private void MakeWayForBand(BandHolds holds)
    {
        var page = m_GameScrollRect.Content.AnchoredPosition.Y;
        if (mBandSlack > 0 && !KeltoWindowManager.HasPopupView())
            mStripShownFor += Time.RealDelta;
        if (page != mPageLeftAt || Tutorial.IsGuiding || mStripShownFor > StripKeptFor)
            mBandSlack = 0;

        // While the page glides to where the game sends it, as to a station above its popup, the band's change waits until
        // it is there: the glide would undo any way made meanwhile, and what counts is what lies under the band where the
        // page comes to rest.
        if (m_ScollTweener is { IsActive: true })
            return;
        var held = mBandHolds;
        mBandHolds = holds;
        if (held is not { } before || before == holds || Tutorial.IsGuiding)
            return;

        var scroll = page + mWayOwed;
        var (was, now) = (BandAt(before), BandAt(holds));
        var lower = Showing(now) - Showing(was);
        if (lower < 0)
        {
            // The way still owed for a growth that is gone again is no longer owed.
            var forgiven = Math.Min(-lower, -mWayOwed);
            mWayOwed += forgiven;
            mBandSlack = Math.Min(mBandSlack - lower - forgiven, DeepestBand - Showing(now));
            mStripShownFor = 0;
            return;
        }

        var taken = Math.Min(lower, mBandSlack);
        mBandSlack -= taken;
        if (scroll > now.From && lower > taken)
        {
            var clear = Math.Min(lower - taken, ClearUnder(Showing(was) + taken));
            mWayOwed -= Math.Min(lower - taken - clear, scroll - now.From);
        }

        float Showing((float From, float Height) band) => scroll > band.From ? band.Height : Kit.TopBarHeight;
    }

    /// <summary>How deep a strip under the band's edge, that far down from the screen's top, holds nothing that can be tapped
    /// or read, as the page will stand once it has made the way it owes; the band may come in over it with the page still.
    /// What the edge already cuts counts while enough of it shows under the edge to be tapped or read: none, then.</summary>
    private float ClearUnder(float depth)
    {
        var edge = Screen.Height - depth;
        var highest = m_GameScrollRect.Node.ScreenRect.Y;
        Walk(m_GameScrollRect.Content);
        return Math.Max(edge - highest - ReadingRoom, 0);

        // By hand and by index: it runs each frame that an airship's row glides in. The market's people and its car, with
        // the tags they carry, move about the page by themselves, and pass under the band as they would under a still one.
        void Walk(Node node)
        {
            if (node.Find<KeltoBaseProducer>() != null || node.Find<KeltoWorkerView>() != null && !Reaches(node))
                return;
            var (control, label) = (node.Find<Control>(), node.Find<Label>());
            var reads = label is { Alpha: > 0 } && !string.IsNullOrWhiteSpace(label.Text);
            var at = reads || control != null ? node.ScreenRect : default;
            if (reads || at.Size is { X: > 0 and < ScreenContent.ControlSize, Y: > 0 and < ScreenContent.ControlSize })
            {
                var (top, bottom) = (at.Top + mWayOwed, at.Y + mWayOwed);
                if (top <= edge)
                    highest = Math.Max(highest, top);
                else if (bottom < edge - Sliver)
                    highest = edge;
            }

            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsActive)
                    Walk(children[i]);
            }
        }

        // A floor holds all it shows within its row: one that lies wholly above the edge, or below what is found so far,
        // has nothing to tell.
        bool Reaches(Node floor) => floor.ScreenRect is var row && row.Y + mWayOwed <= edge && row.Top + mWayOwed >= highest;
    }

    // The page glides down by what it owes the band, as the airship's row glides in, and not at all while a finger is down: a
    // tap lands on what was under it when it began, and a drag moves the page only as the finger does. The page catches
    // up once the finger is lifted.
    private void CatchUpWithBand()
    {
        if (mWayOwed == 0 || Input.TouchCount > 0)
            return;
        var most = GlideSpeed * Time.RealDelta;
        var step = Math.Clamp(mWayOwed, -most, most);
        var moved = m_GameScrollRect.Shift(new(0, step)).Y;

        // Against the page's top there is no further to go.
        mWayOwed = Math.Abs(moved - step) < 0.01f ? mWayOwed - step : 0;
    }

    /// <summary>How far the page is scrolled when the band comes in, and how far down from the screen's top it then reaches,
    /// while it holds that.</summary>
    private static (float From, float Height) BandAt(BandHolds holds)
    {
        // The band reaches the lower row's height further down, so it comes in that much sooner, before the props banner
        // of the sky reaches the row. Under the airship's row it is as whole across as under the others.
        var lower = holds.LowerRow ? Fixed.QuestBand.Height - Fixed.QuestRowBand : 0;
        var from = holds.Any ? BandFrom - lower : float.PositiveInfinity;
        var height = holds.LowerRow ? Fixed.QuestBand.Height : Fixed.QuestRowBand;
        if (holds.Airship)
        {
            from = Math.Min(from, holds.AirshipKeepAbove - holds.AirshipRowBottom - LipHeight);
            height = Math.Max(height, holds.AirshipRowBottom + 2);
        }

        return (from, height);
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

    // Airships fly from right to left: one that has left the screen's left edge no longer needs its row, though it is
    // still on its way to where its flight ends. By index, as it runs every frame.
    private bool HoldsAirshipInView()
    {
        var airships = m_Airships.Node.Children;
        for (var i = 0; i < airships.Count; i++)
        {
            if (airships[i] is { IsActive: true, IsDestroyed: false } airship && airship.ScreenRect.Right > 0)
                return true;
        }

        return false;
    }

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
        (mWayOwed, mBandSlack) = (0, 0);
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

    /// <summary>What the band holds: whether its lower row holds anything, whether it holds anything at all, and whether an
    /// airship flies in its row, which ends that far down and keeps above that height of the page.</summary>
    private readonly record struct BandHolds(bool LowerRow, bool Any, bool Airship, float AirshipRowBottom, float AirshipKeepAbove);
}
