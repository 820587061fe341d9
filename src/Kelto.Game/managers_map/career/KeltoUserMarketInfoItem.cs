/*
 * Shows either a locked row or an owned market's details. Init picks the layer and writes what
 * stays fixed while the screen is open, and RefreshUI updates only the cash earned.
 */
namespace KeltoView;

/// <summary>One market of the player's career.</summary>
public sealed partial class KeltoUserMarketInfoItem : Component
{
    private int mCityIndex;
    private bool mIsUnlock;

    /// <summary>All the cash earned in this market, as of the last refresh.</summary>
    public double TotalCash { get; private set; }

    public void Init(int cityIndex, bool isUnlock)
    {
        (mCityIndex, mIsUnlock) = (cityIndex, isUnlock);
        (m_UnlockObj.IsActive, m_LockObj.IsActive) = (isUnlock, !isUnlock);
        // A locked market has no entry in EachMarketUnlockWorkerList, so reading on could run past
        // its end.
        if (!isUnlock)
            return;

        var market = World.RecordOf(cityIndex);
        m_IconImg.Sprite = World.PictureOf(cityIndex);
        m_CashImg.Sprite = World.CashIconOf(World.AreaOf(cityIndex));
        m_CityNameTxt.Text = World.NameOf(cityIndex);
        // The list starts at 0 and markets at 1, so market 6 reads index 5. InitData must have
        // filled the list first.
        m_UnlockBusinessTxt.Text =
            $"{Kit.Localize("Manager_Tip_4")}: {KeltoUserInfoManager.EachMarketUnlockWorkerList[cityIndex - 1]}";
        m_PrestigeLevelTxt.Text = World.PrestigeTextOf(cityIndex);
        m_Star.IsGreyed = market.PrestigeLevel == 0;
        m_IdleCashTxt.Text =
            NumberUnit.MinifyFormat(market.IdleCash * KeltoBuffDataController.Instance.GetAllIdleCashFactor(cityIndex)) + "/s";
    }

    public void RefreshUI()
    {
        if (!mIsUnlock)
            return;
        // A market with no entry yet counts as 0.
        TotalCash = PlayerState.Account.MarketGetCashDic.GetValueOrDefault(mCityIndex);
        m_TotalCashTxt.Text = NumberUnit.MinifyFormat(TotalCash);
    }
}
