using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>One market on the map: its picture, and a plate that sells it or leads into it.</summary>
public sealed partial class KeltoMapMarketView(int marketIndex) : Component
{
    private static readonly Color mLockColor = ColorUtil.HexToColor("#c9c9c9");

    private const float NameFadeSeconds = 0.15f;

    private readonly MarketOffer offer = new(marketIndex);
    private bool mNameShown = true;
    private Tween? m_NameFade;
    private Node? mMapView;
    private bool mHasEnoughMoney;

    public int MarketIndex => marketIndex;

    public Action<int>? OnMapClicked { get; set; }

    internal CityStatus mCityStatus { get; private set; }

    /// <summary>Whether a tap on the picture does anything: it selects an owned market, or buys the next one.</summary>
    internal bool PictureAnswers => World.IsOwned(MarketIndex) || mCityStatus == CityStatus.Locked;

    /// <summary>The plate under an owned market's picture: its name, and its cash or its rate and the way in.</summary>
    internal Node NamePlate => m_GOUnlocked;

    /// <summary>The plates under the picture: an owned market's name, and the price of one for sale.</summary>
    internal Node[] Plates => field ??= [m_GOUnlocked, m_BtnPrice.Node];

    /// <summary>The hint to buy the market, which points at its picture from a side where it has room.</summary>
    internal MapHint UnlockHint => field ??= new(m_UnlockGuide, m_HintGroup, HintPlaces);

    /// <summary>The centre of the picture on the screen.</summary>
    internal Vector2 PictureCentre => m_BtnClick.Node.ScreenRect.Center;

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    private MapPriceSign Sign => new(m_ImgLockIcon, m_TxtName, m_TxtCostStatic, m_TxtCost);

    /// <param name="mapView">Where the tips show.</param>
    public void InitTF(Node mapView) => mMapView = mapView;

    public void Refresh()
    {
        InitStatus();
        InitData();
        InitUI();
    }

    /// <summary>Shows the name plate, or lets it go from sight and from the pointer, fading unless at once.</summary>
    internal void ShowName(bool shown, bool atOnce)
    {
        if (shown == mNameShown)
            return;
        mNameShown = shown;
        m_NameGroup.CatchesPointer = shown;
        m_NameFade?.Kill();
        if (atOnce)
            m_NameGroup.Alpha = shown ? 1 : 0;
        else
            m_NameFade = m_NameGroup.FadeTo(shown ? 1 : 0, NameFadeSeconds).InRealTime();
    }

    /// <summary>How far a plate of this market lies on the screen from its own place under the picture.</summary>
    internal static Vector2 MoveOf(Node plate) => OnScreen(plate, plate.LocalPosition) - OnScreen(plate, PlaceOf(plate));

    /// <summary>Puts a plate of this market at its own place under the picture, moved on the screen as given.</summary>
    internal static void MovePlate(Node plate, Vector2 move) => plate.AnchoredPosition = move == Vector2.Zero
        ? PlatePlace
        : plate.Parent!.FromScreen(OnScreen(plate, PlaceOf(plate)) + move) - (plate.LocalPosition - plate.AnchoredPosition);

    // The plate's own place in its parent's space.
    private static Vector2 PlaceOf(Node plate) => plate.LocalPosition - plate.AnchoredPosition + PlatePlace;

    private static Vector2 OnScreen(Node plate, Vector2 place) => Screen.FromWorld(plate.Parent!.ToWorld(place));

    public void RefreshCash() => m_TxtCash.Text = NumberUnit.FloorMinifyFormat(World.RecordOf(MarketIndex).StoreIdleCash);

    /// <summary>Buys this market if the cash is still there, and moves in once the player has seen the welcome.</summary>
    internal void Buy()
    {
        if (!offer.IsCovered)
        {
            ShowCashTip();
            return;
        }

        offer.Buy();
        KeltoRewardViewController.ShowMarketUnlockedView(MarketIndex, MoveIn);
    }

    protected override void OnCreated()
    {
        m_BtnChange.Clicked += EnterMarket;
        m_BtnClick.Clicked += OnPictureClick;
        m_BtnPrice.Clicked += OnPictureClick;
        Listen(() => KeltoUserDataController.Instance.OnCashChanged += RefreshLockUI,
            () => KeltoUserDataController.Instance.OnCashChanged -= RefreshLockUI);
        Refresh();
    }

    private void InitStatus() => mCityStatus = (MarketIndex - World.OwnedMarkets) switch
    {
        _ when World.AreaOf(MarketIndex) >= World.OpenAreas => CityStatus.LockedArea,
        > 2 => CityStatus.Unknown,
        2 => CityStatus.LockedPreview,
        1 => CityStatus.Locked,
        _ => MarketIndex == PlayerState.Account.CurrentIndex ? CityStatus.UnlockedCurrent : CityStatus.UnlockedOther,
    };

    private void InitData()
    {
        var isPreview = mCityStatus == CityStatus.LockedPreview;
        m_TxtName.Text = isPreview ? "????" : World.NameOf(MarketIndex);
        m_TxtCost.Text = isPreview ? "???" : NumberUnit.MinifyFormat(offer.UnlockCost);
        m_TxtNameTitle.Text = World.NameOf(MarketIndex).ToUpperInvariant();
        m_TxtFactor.Text = m_TxtFactoTitle.Text = $"x{offer.Factor}00%";
        m_ImgCostIcon.Sprite = World.CashIconOf(offer.CashType);
        m_ImgCashIcon.Sprite = World.CashIconOf(World.AreaOf(MarketIndex));
    }

    private void InitUI()
    {
        m_GOUnknown.IsActive = mCityStatus == CityStatus.Unknown;
        m_BtnClick.Interactable = !m_GOUnknown.IsActive;
        m_GOLocked.IsActive = mCityStatus is CityStatus.Locked or CityStatus.LockedPreview;
        m_GOUnlocked.IsActive = World.IsOwned(MarketIndex);
        m_MarketTra.IsActive = mCityStatus == CityStatus.UnlockedCurrent;
        m_RImgBG.IsGreyed = mCityStatus is CityStatus.Unknown or CityStatus.LockedPreview;
        m_RImgBG.Color = m_GOUnknown.IsActive || m_GOLocked.IsActive ? mLockColor : Color.White;
        ShowSelected(mCityStatus == CityStatus.UnlockedCurrent);
        Sign.Show(mHasEnoughMoney);
        RefreshLockUI();
        if (World.IsOwned(MarketIndex))
            RefreshCash();
    }

    // Once the price has been within reach the look stays, so the purchase checks the cash again.
    private void RefreshLockUI()
    {
        if (mCityStatus != CityStatus.Locked || mHasEnoughMoney || !offer.IsCovered)
            return;
        mHasEnoughMoney = true;
        Sign.Show(canUnlock: true);
        if (Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET))
            m_UnlockGuide.ShowArrowOnly();
    }

    private void OnPictureClick()
    {
        if (World.IsOwned(MarketIndex))
        {
            ChangeClick();
        }
        else if (mCityStatus == CityStatus.Locked && offer.IsCovered)
        {
            EventLogger.Instance.LogEvent(EventLoggerId.NEW_MARKET, "action", "unlock");
            KeltoMapView.LogClick("unlock_market_1");
            Buy();
        }
        else if (mCityStatus == CityStatus.Locked)
        {
            KeltoMapView.LogClick("unlock_market_0");
            ShowCashTip();
        }
    }

    private void EnterMarket()
    {
        if (MarketIndex == World.FirstMarketOf(1) && Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND))
        {
            Guide.GuideStepOver(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND);
            Guide.CloseForceGuide();
        }

        KeltoMapView.LogClick("enter");
        if (MarketIndex == PlayerState.Account.CurrentIndex)
        {
            // The page may have been left scrolled, by the player or by the tutorial's screens; the market opens at its top.
            KeltoGameView.Existing?.ShowTop();
            KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_MAPVIEW);
        }
        else
        {
            MoveIn();
        }
    }

    private void MoveIn() => KeltoGameWindowController.Instance.ChangeToOtherMap(MarketIndex);

    private void ShowCashTip() => Node.FindInParents<KeltoMapView>()?.Refuse("Base_Tip_6", m_BtnClick.Node);
}
