namespace KeltoView;

/// <summary>One market on the collect screen. The rows of an area share its room, so each is told its size.</summary>
public sealed partial class KeltoMapCityCollectItem(Vector2 size) : Component
{
    private int mCityIndex;

    /// <summary>The market's waiting cash at the last refresh.</summary>
    public double StoreIdleCash { get; private set; }

    public void Init(int cityIndex)
    {
        mCityIndex = cityIndex;
        m_cashIconImg.Sprite = World.CashIconOf(World.AreaOf(cityIndex));
        m_ImgIcon.Sprite = World.PictureOf(cityIndex);
    }

    public void RefreshUI()
    {
        var market = World.RecordOf(mCityIndex);
        var isCurrent = mCityIndex == PlayerState.Account.CurrentIndex;
        StoreIdleCash = market.StoreIdleCash;
        m_TxtBoostTime.Text = market.BoostTime != 0 ? NumberUnit.TimeFormat((int)market.BoostTime) : Kit.Localize("Map_Tip_1");
        m_ImgBoost.IsGreyed = market.BoostTime == 0;
        m_TxtCityName.Text = isCurrent ? Kit.Localize("Map_Tip_2") : World.ShopNameOf(mCityIndex);
        m_TxtIdleCash.Text = NumberUnit.MinifyFormat(StoreIdleCash);
        m_GOIdleCash.IsActive = !isCurrent;
    }

    public void EmptyCash() => KeltoUserDataController.Instance.ClearMarketIdleCash(mCityIndex);
}
