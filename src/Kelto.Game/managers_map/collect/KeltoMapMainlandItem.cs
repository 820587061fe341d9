/*
 * Shows an area's owned markets with their waiting cash, and offers one video that boosts the area
 * and one that pays the cash out doubled. Init builds the rows, and RefreshUI updates them and the
 * total. Both buttons go through PlayVideo, which grants the reward only if the video counts as
 * rewarded: GrantBoost adds boost time, PayOut credits the cash and empties the markets.
 */
namespace KeltoView;

/// <summary>One area on the collect screen: its owned markets, their total and its two videos.</summary>
public sealed partial class KeltoMapMainlandItem : Component
{
    private const int VideoFactor = 2;

    private readonly List<KeltoMapCityCollectItem> mCityList = [];
    private int mAreaIndex;
    private Node? m_ParentTf;
    private double mTotalCash;

    private static KeltoVexBehaviorTrackHelper Tracker => KeltoVexBehaviorTrackHelper.Instance;

    /// <summary>
    /// The rows are the owned markets only, so a full list means that none is missing. The boost is
    /// given only then.
    /// </summary>
    private bool OwnsWholeArea => mCityList.Count == World.MarketsPerArea;

    /// <param name="parentTf">Where the tips show.</param>
    public void Init(int areaIndex, Node parentTf)
    {
        (mAreaIndex, m_ParentTf) = (areaIndex, parentTf);
        var markets = World.MarketsOf(areaIndex).Where(World.IsOwned).ToList();
        // Set before the rows are made, because each row takes its share of the column's height
        // from the size this gives.
        Node.Sized(Kit.ContentWidth, markets.Count <= 2 ? ShortHeight : TallHeight);
        m_TxtName.Text = KeltoMapNames.GetMapAreaName(areaIndex).ToUpperInvariant();
        m_cashIconImg.Sprite = World.CashIconOf(areaIndex);
        foreach (var market in markets)
        {
            var row = m_GOList.Instantiate(new KeltoMapCityCollectItem(m_GOList.Size with { Y = m_GOList.Size.Y / markets.Count }));
            row.Init(market);
            mCityList.Add(row);
        }

        // Has to run before the checks below, since mTotalCash is 0 until the first refresh.
        RefreshUI();
        m_BtnBoost.Clicked += BoostAll;
        m_BtnCollect.Clicked += Collect;
        m_BtnCollect.Interactable = mTotalCash != 0;
        // The boost button is only greyed, not disabled, so a tap still reaches BoostAll and shows
        // the tip that explains why.
        if (!OwnsWholeArea)
            GreyOut(m_BtnBoost, m_BoostVideoAnimation);
        if (mTotalCash == 0)
            GreyOut(m_BtnCollect, m_CollectVideoAnimation);
    }

    public void RefreshUI()
    {
        mCityList.ForEach(city => city.RefreshUI());
        // Each row has just stored its market's cash, so the sum matches the amounts on the rows.
        mTotalCash = mCityList.Sum(city => city.StoreIdleCash);
        m_TxtTotal.Text = NumberUnit.MinifyFormat(mTotalCash);
    }

    public void BoostAll()
    {
        LogAction("boost_all");
        if (OwnsWholeArea)
            PlayVideo("Boost All", GrantBoost);
        else
            KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_4"), m_ParentTf);
    }

    public void Collect()
    {
        LogAction("collect_all");
        PlayVideo("Collect", PayOut);
    }

    private static void LogAction(string action) => EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_COLLECT, "action", action);

    private static void GreyOut(KitButton button, Node animation) =>
        (button.Tone, button.Icon.IsGreyed, animation.IsActive) = (Tone.Grey, true, false);

    private void PlayVideo(string place, Action reward) => KeltoAdsShowController.Instance.ShowVideo(place, (rewarded, _) =>
    {
        if (rewarded)
            reward();
    }, Node);

    private void GrantBoost()
    {
        Tracker.TrackBaseEvent("play_ad_boostall");
        Tracker.TrackMapBoostAll(m_TxtName.Text);
        var buffs = KeltoBuffDataController.Instance;
        // Adds one video's worth of boost time to this area, and passes the upper limit along with
        // it.
        KeltoUserDataController.Instance.AddADBoostTime(buffs.GetADBoostOnceTime(), buffs.GetADBoostMaxTime(), mAreaIndex);
    }

    private void PayOut()
    {
        // The markets have gone on earning since the last refresh.
        RefreshUI();
        // Both are read before anything changes: the RefreshUI below overwrites mTotalCash, and
        // the animation needs the balance from before the payout.
        var (total, lastCash) = (mTotalCash, PlayerState.Account.GetAreaCash(mAreaIndex));
        var paid = VideoFactor * total;
        // Credits the doubled sum in one go, so 500 waiting pays 1000; the markets are emptied
        // after that.
        KeltoUserDataController.Instance.ChangeCash(true, paid, mAreaIndex);
        mCityList.ForEach(city => city.EmptyCash());
        // Shows the emptied markets at once instead of at the next periodic refresh.
        RefreshUI();

        Tracker.TrackBaseEvent("play_ad_collectall");
        Tracker.TrackMapCollectAll(m_TxtName.Text, mCityList.Count, paid);
        KeltoMessageBoxManager.ShowLabelTips($"{Kit.Localize("Base_Collect")} {NumberUnit.MinifyFormat(total)}!", m_ParentTf);

        // When GetView finds no map view, label is null and the animation gets null for its text
        // and icon.
        var label = KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAPVIEW)?.Get<KeltoMapView>().CashViewList[mAreaIndex];
        CashAnimController.CashFlyAnimNewIcon(label?._TxtCash, label?._CashIconImg.Node, Node.WorldPosition, lastCash, paid,
            mAreaIndex);
    }
}
