using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>The world map, on which the player buys and enters markets.</summary>
[View(KELTO_MAPVIEW)]
public sealed partial class KeltoMapView : KeltoBasePopupUIView
{
    /// <summary>
    /// How far each plate keeps from the counters and the corner buttons, so that none seems to touch one: 8 units clear,
    /// and two more that a plate may cross unseen.
    /// </summary>
    private const float PlateClearance = 10;

    // How far a plate moved in from the screen's edge keeps from each plate of another market: 24 units, and what a
    // plate may cross unseen.
    private const float PlateGap = 28;

    private KeltoMapMarketView? m_CurrentClickCity;

    public Action? AfterCloseAction { get; set; }

    // A tutorial step led here: it had moved the market's page to show what it pointed at, where the player never put it.
    private bool mOpenedByStep;

    // The refusal on show, with what was tapped, and where the map lay when it was placed.
    private (KeltoLabelTipsView Tip, Node Tapped)? mRefusal;
    private Rect mRefusedAt;

    public void OnMapClicked(int marketIndex)
    {
        var city = m_CityList[marketIndex - 1];
        if (city == m_CurrentClickCity)
            return;
        m_CurrentClickCity?.OtherClick();
        m_CurrentClickCity = city;
    }

    internal static void LogClick(string what) => EventLogger.Instance.LogEvent(EventLoggerId.MAP_SCENE, "click", what);

    protected override void OnCreated()
    {
        m_MapContent.Size = m_MapContent.Size with { Y = MathF.Ceiling(m_MainContent.Node.Size.Y) };
        SetUIName(KELTO_MAPVIEW);

        foreach (var city in m_CityList)
        {
            city.OnMapClicked = OnMapClicked;
            city.InitTF(Node);
        }

        m_CurrentClickCity = m_CityList[PlayerState.Account.CurrentIndex - 1];
        m_ExplorEntrance.Init();
        m_ResearchEntrance.Init();
        Bind(m_BtnPrestige, "prestige", KELTO_MAPVIEW_PRESTIGEVIEW);
        Bind(m_BtnCollect, "collect", KELTO_MAPVIEW_COLLECTVIEW);
        StartRoutine(CoroutineUtil.LoopAction(-1, 1, RefreshCash, executeOnStart: true));
    }

    // The signs of the lands for sale are filled in, and those of the lands bought taken away, as they start.
    protected override void OnStarted()
    {
        mOpenedByStep = Guide.IsGuiding;
        OpenOnCurrentMarket();
        StartGuide();
    }

    // Closed after a step, the map leaves the market showing from its top, as entering it does, rather than where the
    // step had scrolled it; otherwise as the player left it.
    protected override void CloseAction()
    {
        if (mOpenedByStep)
            KeltoGameView.Existing?.ShowTop();
    }

    protected override void OnDestroyed()
    {
        KeltoWindowManager.CloseView(KELTO_MAPVIEW_PRESTIGEVIEW);
        KeltoWindowManager.CloseView(KELTO_MAPVIEW_COLLECTVIEW);
        Input.MultiTouchEnabled = false;
        if (KeltoWindowManager.GetView(KELTO_MAINVIEW) != null)
            AfterCloseAction?.Invoke();
    }

    private static void Bind(Button button, string click, string viewPath)
    {
        button.Node.IsActive = World.OwnedMarkets > 1;
        button.Clicked += () =>
        {
            LogClick(click);
            KeltoWindowManager.ShowPopupView(viewPath);
        };
    }

    /// <summary>
    /// Shows a refusal of a tap on the map over what was tapped with its plates, or under them, clear of the other plates
    /// and markets' names, of all else on the map that answers a tap and of the counters and corner buttons.
    /// </summary>
    internal void Refuse(string key, Node tapped)
    {
        mRefusal = (KeltoMessageBoxManager.ShowLabelTips(Kit.Localize(key), Node), tapped);
        PlaceRefusal();
    }

    // The refusal stays with what was tapped as the map is dragged or zoomed under it, rather than stand where it was
    // shown, on whatever the map brings there.
    private void FollowRefusal()
    {
        if (mRefusal is not { } refusal || !refusal.Tip.Node.IsActive)
        {
            mRefusal = null;
            return;
        }

        if (m_MapContent.ScreenRect != mRefusedAt)
            PlaceRefusal();
    }

    private void PlaceRefusal()
    {
        var (tip, tapped) = mRefusal!.Value;
        mRefusedAt = m_MapContent.ScreenRect;
        var owner = OwnerOf(tapped);
        var plates = m_MapContent.AllInTree<MapLabelScale>()
            .SelectMany(label => label.Node.AllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInScene)
                .Select(graphic => (own: OwnerOf(label.Node) == owner, rect: graphic.Node.ScreenRect)))
            .ToList();
        var place = plates.Where(plate => plate.own).Aggregate(tapped.ScreenRect, (all, plate) => all.Union(plate.rect));
        // A market's name may be fading in as the map settles: it is kept clear of too.
        var (answering, _, pictures) = Plates(owner);
        var names = m_CityList.Where(market => market.Node != owner && market.NamePlate.IsActiveInScene)
            .Select(market => FaceOf(market.NamePlate)).OfType<Rect>();
        tip.Over(place,
            [.. plates.Where(plate => !plate.own).Select(plate => plate.rect), .. answering, .. names, .. pictures, .. Over()]);
    }

    // The map opens where the current market's city lies, moved from there only as far as it takes to show that market
    // whole, to cut none of the plates that answer a tap in two at the screen's edge or under a button, and to leave no
    // market's picture that answers a tap under a counter or a corner button. Where no place at its own zoom does all of
    // that, it opens at the nearest zoom at which one does, and at its own zoom where none does. Plates keep their
    // clearance from the counters and the buttons wherever some zoom allows it, and only touch them where none does.
    private void OpenOnCurrentMarket()
    {
        var zooms = PinchableScrollRect.OpeningZooms;
        var clear = false;
        foreach (var clearance in (ReadOnlySpan<float>)[PlateClearance, 0])
        {
            for (var i = 0; i < zooms.Count && !clear; i++)
                clear = ShowCurrentMarket(zooms[i], clearance, onlyIfClear: true);
        }

        if (!clear)
            ShowCurrentMarket(zooms[0], 0, onlyIfClear: false);
        m_MainContent.CameToRest += Settle;
        ShowNames(atOnce: true);
    }

    // Where the player leaves the map, it glides as little as it takes to cut no plate and to leave no market's picture
    // that answers a tap under a counter or a corner button; where no place at their zoom does that, to the nearest zoom
    // at which one does, and as near as it can at theirs where none does. The plates' clearance counts first, as above.
    private void Settle()
    {
        foreach (var clearance in (ReadOnlySpan<float>)[PlateClearance, 0])
        {
            if (SettleAt(clearance, glide: true, onlyIfClear: true) || m_MainContent.SettleAtNearestZoom(() =>
                {
                    m_MapContent.RebuildLayout();
                    return SettleAt(clearance, glide: false, onlyIfClear: true);
                }))
            {
                return;
            }
        }

        m_MapContent.RebuildLayout();
        SettleAt(0, glide: true, onlyIfClear: false);
    }

    private bool SettleAt(float clearance, bool glide, bool onlyIfClear)
    {
        var (all, allNames, allPictures) = Plates(null);
        return m_MainContent.ShowWhole(null, all, allNames, Over(clearance), allPictures, Over(), glide, onlyIfClear);
    }

    private bool ShowCurrentMarket(float zoom, float clearance, bool onlyIfClear)
    {
        m_MainContent.ZoomAtOnce(zoom);
        m_MapContent.RebuildLayout();
        var current = m_CurrentClickCity!.Node;
        var (plates, names, pictures) = Plates(current);
        return m_MainContent.ShowWhole(FaceOf(current) ?? current.ScreenRect, plates, names, Over(clearance), pictures,
            Over(), onlyIfClear: onlyIfClear);
    }

    protected override void OnLateUpdate()
    {
        ShowNames(atOnce: false);
        FollowRefusal();
    }

    // What shows of each thing on the map that answers a tap, but of the market given: the plates and buttons, and the
    // pictures under bare tap areas. Plain loops: queries over rects would be compiled as the map first opens, and cost
    // that opening a frame.
    private (Rect[] Plates, Rect[] Names, Rect[] Pictures) Plates(Node? except)
    {
        List<Rect> plates = [], names = [], pictures = [];
        foreach (var control in m_MapContent.AllInTree<Control>())
        {
            if (!control.Node.IsActiveInScene || !control.IsOperable || (except != null && control.Node.IsWithin(except))
                || !Answers(control))
            {
                continue;
            }

            if (PlacedFaceOf(control.Node) is { } face)
            {
                plates.Add(face);
            }
            else if (PictureUnder(control.Node) is { } picture)
            {
                pictures.Add(picture);
                if (NamePlateOf(control) is { } name && PlacedFaceOf(name) is { } named)
                    names.Add(named);
            }
        }

        return ([.. plates], [.. names], [.. pictures]);
    }

    /// <summary>
    /// The plate that names the market whose picture answers a tap there, with its cash, or with its rate and the way in:
    /// no control of its own, it moves in from the screen's edge and from what stands over the map while the picture shows.
    /// </summary>
    internal static Node? NamePlateOf(Control control) =>
        control.Node.Parent?.Find<KeltoMapMarketView>() is { } market && control == market.m_BtnClick
        && market.NamePlate.IsActiveInScene
            ? market.NamePlate
            : null;

    // Each market's plates lie under its picture, or as near as they can whole on the screen, clear of the counters and
    // buttons and apart from the other plates on the map and the clouds, while the middle of the picture shows; a market's
    // name goes from sight only where none of that holds, at once as the map opens. Then the hint to buy a market points at
    // it from a side of its picture where the arrow lies whole on the screen, on as little of the plates' words as it can.
    private void ShowNames(bool atOnce)
    {
        var (view, over, corners) = (m_MainContent.Node.ScreenRect, Over(PlateClearance), Over());
        var (staying, moving) = (new List<Rect>(), new List<(KeltoMapMarketView Market, Node Plate, Rect Face)>());
        foreach (var sign in OtherPlates)
        {
            if (sign.IsActiveInScene && FaceOf(sign) is { } face)
                staying.Add(face.Grow(PlateGap));
        }

        foreach (var market in m_CityList)
        {
            var shows = Shows(market.PictureCentre, view, corners);
            // A market not yet known shows a cloud, on which no plate may lie either.
            if (market.m_GOUnknown.IsActiveInScene)
                staying.Add(market.m_GOUnknown.ScreenRect.Grow(2));
            foreach (var plate in market.Plates)
            {
                if (!plate.IsActiveInScene || PlacedFaceOf(plate) is not { } face)
                    continue;
                if (shows && !PinchableScrollRect.IsClear(face, view, over))
                {
                    moving.Add((market, plate, face));
                    continue;
                }

                KeltoMapMarketView.MovePlate(plate, Vector2.Zero);
                if (plate == market.NamePlate)
                    market.ShowName(shows, atOnce);
                staying.Add(face.Grow(PlateGap));
            }
        }

        // A plate that finds no place stays under its picture out of sight, so those still to move keep their own. The
        // pin of the market the player is in says where he is: another market's plate that moves keeps off it.
        (KeltoMapMarketView Market, Rect Place)? pin = null;
        foreach (var market in m_CityList)
            pin = market.Pin is { } place ? (market, place) : pin;
        for (var i = 0; i < moving.Count; i++)
        {
            var (market, plate, face) = moving[i];
            for (var later = i + 1; later < moving.Count; later++)
                staying.Add(moving[later].Face.Grow(PlateGap));
            var move = pin is { } played && played.Market != market
                ? PinchableScrollRect.MoveIn(face, view, [.. over, .. staying, played.Place])
                : PinchableScrollRect.MoveIn(face, view, [.. over, .. staying]);
            staying.RemoveRange(staying.Count - (moving.Count - i - 1), moving.Count - i - 1);
            KeltoMapMarketView.MovePlate(plate, move ?? Vector2.Zero);
            if (plate == market.NamePlate)
                market.ShowName(move != null, atOnce);
            var moved = move ?? Vector2.Zero;
            staying.Add(face.Moved(moved.X, moved.Y).Grow(PlateGap));
        }

        List<Rect> texts = [];
        foreach (var text in PlateTexts)
        {
            if (text.Node.IsActiveInScene && text.Text != "")
                texts.Add(text.Node.ScreenRect);
        }

        float? CostOf(Rect reach) => PinchableScrollRect.IsClear(reach, view, over) ? Hidden(reach, texts) : null;
        foreach (var market in m_CityList)
            market.UnlockHint.Place(CostOf);
        m_ExplorEntrance.Hint.Place(CostOf);
        m_ResearchEntrance.Hint.Place(CostOf);
    }

    // How much of the words on the map a rect lies on.
    private static float Hidden(Rect rect, List<Rect> texts)
    {
        var hidden = 0f;
        foreach (var text in texts)
        {
            if (text.Intersection(rect) is { Width: > 0, Height: > 0 } shared)
                hidden += shared.Width * shared.Height;
        }

        return hidden;
    }

    // The words on the plates, of which a hint's arrow hides as little as it can; a plate's rim it may cross.
    private Label[] PlateTexts => field ??=
    [
        .. m_MapContent.AllInTree<MapLabelScale>().SelectMany(label => label.Node.AllInTree<Label>()),
        .. m_MapContent.AllInTree<KeltoMapLockAreaView>().SelectMany(area => area.m_ClickBtn.Node.AllInTree<Label>()),
    ];

    // The plates on the map that name no market: the entrances' names and status, and the signs of the lands for sale.
    private Node[] OtherPlates => field ??=
    [
        .. m_MapContent.AllInTree<MapLabelScale>().Select(label => label.Node).Where(node => node.FindInParents<KeltoMapMarketView>() == null),
        .. m_MapContent.AllInTree<KeltoMapLockAreaView>().Select(area => area.m_ClickBtn.Node),
    ];

    private static bool Shows(Vector2 point, Rect view, Rect[] corners)
    {
        if (!view.Contains(point))
            return false;
        foreach (var corner in corners)
        {
            if (corner.Contains(point))
                return false;
        }

        return true;
    }

    // A market's picture answers a tap only when the market is owned or the next for sale.
    internal static bool Answers(Control control) =>
        control.Node.Parent?.Find<KeltoMapMarketView>() is not { } market || control != market.m_BtnClick || market.PictureAnswers;

    // What stands over the map: the counters and the corner buttons, each grown by the margin given.
    private Rect[] Over(float margin = 0)
    {
        List<Rect> over = [];
        Node[] above = [.. CashViewList.Select(cash => cash.Node), m_BackBtn.Node, m_BtnPrestige.Node, m_BtnCollect.Node];
        foreach (var node in above)
        {
            if (node.IsActiveInScene)
                over.Add(node.ScreenRect.Grow(margin));
        }

        return [.. over];
    }

    // Where a node shows anything on the screen; a tap area of no colour shows nothing.
    private static Rect? FaceOf(Node node)
    {
        Rect? face = null;
        foreach (var graphic in node.AllInTree<Graphic>())
        {
            if (graphic.Node.IsActiveInScene && graphic.Alpha > 0)
                face = face?.Union(graphic.Node.ScreenRect) ?? graphic.Node.ScreenRect;
        }

        return face;
    }

    // Where a node would show with the market's plate that holds it, if any, at its own place under the picture: the
    // map seeks its places for the plates as they lie there, and moves a plate only where none clears it.
    private static Rect? PlacedFaceOf(Node node)
    {
        if (FaceOf(node) is not { } face)
            return null;
        var plates = node.FindInParents<KeltoMapMarketView>()?.Plates ?? [];
        foreach (var plate in plates)
        {
            if (node.IsWithin(plate))
            {
                var move = KeltoMapMarketView.MoveOf(plate);
                return face.Moved(-move.X, -move.Y);
            }
        }

        return face;
    }

    // A bare tap area of no colour, as over a market's building, stands for all that shows of what holds it.
    private static Rect? PictureUnder(Node area) => area.Children.Count > 0 ? null : FaceOf(area.Parent!);

    // The market, land or building that a node on the map belongs to.
    private static Node? OwnerOf(Node node) => node.FindInParents<KeltoMapMarketView>()?.Node
        ?? node.FindInParents<FeatureEntrance>()?.Node ?? node.FindInParents<PlaceholderEntrance>()?.Node
        ?? node.FindInParents<KeltoMapLockAreaView>()?.Node;

    private void RefreshCash()
    {
        foreach (var city in m_CityList.Take(World.OwnedMarkets))
            city.RefreshCash();
    }
}
