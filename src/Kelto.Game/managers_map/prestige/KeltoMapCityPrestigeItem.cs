/*
 * Fills a market's row from its record and settles whether it can go up another level. If so, the
 * button opens the prestige view for that market; if not, it is disabled and changes its text and
 * picture.
 */
namespace KeltoView;

/// <summary>One market in the prestige list.</summary>
public sealed partial class KeltoMapCityPrestigeItem : Component
{
    private const int TopLevel = 5;

    public void Init(int cityIndex)
    {
        var market = World.RecordOf(cityIndex);
        m_cashIconImg.Sprite = World.CashIconOf(World.AreaOf(cityIndex));
        m_ImgIcon.Sprite = World.PictureOf(cityIndex);
        m_TxtCityName.Text = World.ShopNameOf(cityIndex).ToUpperInvariant();
        m_TxtPrestigeLevel.Text = World.PrestigeTextOf(cityIndex);
        // The star stays grey until the market's first prestige.
        m_Star.IsGreyed = market.PrestigeLevel == 0;
        m_TxtIncomeRate.Text = "x" + NumberUnit.MinifyFormat(market.Factor);
        m_TxtIdleCash.Text = NumberUnit.MinifyFormat(market.IdleCash) + "/s";

        // Level 4 can still go to 5, while level 5 stops before any lookup. A lower level without
        // data for the next one counts as finished too.
        var hasNext = market.PrestigeLevel < TopLevel
            && KeltoGameDataController.Instance.GetKeltoFactorData(cityIndex, market.PrestigeLevel + 1) != null;
        m_TxtPrestigeText.Text = Kit.Localize(hasNext ? "Map_Tip_3" : "Map_Tip_4");
        m_ImgPrestige.Sprite = Kit.Sprite(
            hasNext ? "ic_map_btn_prestige" : "ic_map_btn_prestige_disable", SpriteLoadHelper.Atl_MapView);
        m_BtnPrestige.Interactable = hasNext;
        m_BtnPrestige.SetListener(() =>
        {
            EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_PRESTIGE, "action", "prestige");
            KeltoPrestigeView.Show(cityIndex);
        });
    }
}
