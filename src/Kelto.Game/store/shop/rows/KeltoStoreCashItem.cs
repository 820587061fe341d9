/*
 * Sells cash for diamonds, the amount being worth a given time of idle income. Init works out the
 * amount and fills the card, Buy asks for confirmation, and Bought charges the diamonds, adds the
 * cash and shows the reward. The amount is held from Init on, so the card, the question and the
 * payout agree.
 */
using NimbaClient;

namespace KeltoView;

/// <summary>Sells a stretch of the current market's idle income, at the rate it had when the store opened.</summary>
public sealed class KeltoStoreCashItem : StoreCard
{
    private NimbaStoreItem mCashItemInfo = null!;
    private double mRewardCount;
    private Label m_TimeText = null!;

    public static Vector2 Size => new(501, 400);

    public override void Init(NimbaStoreItem item)
    {
        mCashItemInfo = item;
        // Idle cash of 50 and a time of 3600 seconds make 180,000.
        mRewardCount = PlayerState.Account.GetCurrentBaseData().IdleCash * item.instant_cash_time;
        m_ItemIconImg.Sprite = SpriteLoadHelper.LoadSprite(
            SpriteLoadHelper.Atl_StoreViewInstantCash, $"kt_store_cash_{PlayerState.Account.AreaIndex}_{item.instant_cash_icon}");
        m_TileText.Text = NumberUnit.MinifyFormat(mRewardCount);
        m_TimeText.Text = NumberUnit.TimeFormat(item.instant_cash_time);
        ShowPrice(item.diamonds_cost);
        SetBuyAction(Buy);
    }

    protected override Node Build() => Card(Size, Palette.Butter,
        title: Kit.Amount(Currency.Cash, out _, out m_TileText, TextStyles.Heading.Sized(40)),
        badge: Kit.Row(6, Kit.Icon("kt_icon_clock", 44), Kit.Label(TextStyles.Body.Sized(32)).As(out m_TimeText))
            .Docked(Anchor.TopLeft, 12, -12));

    private void Buy()
    {
        PlayClick();
        EventLogger.Instance.LogEvent(EventLoggerId.COIN_SHOP, "click", m_PriceText.Text);
        AskToBuy($"{NumberUnit.MinifyFormat(mRewardCount)} Cash", mCashItemInfo.diamonds_cost, m_ItemIconImg.Sprite, Bought);
    }

    /// <summary>
    /// Runs as the confirm action of AskToBuy, which has charged nothing itself and has turned away
    /// a balance below the price.
    /// </summary>
    private void Bought()
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackBuyMarketShop("cash", mRewardCount);
        EventLogger.Instance.OnGameBuy($"instantcash_{mCashItemInfo.instant_cash_time}", 1, mCashItemInfo.diamonds_cost);
        Player.ChangeSuperCash(false, mCashItemInfo.diamonds_cost);
        // Read before the cash is added, because the reward view is given the old balance beside
        // the amount won.
        var before = PlayerState.Account.GetCurrentCash();
        Player.ChangeCash(true, mRewardCount);
        KeltoRewardViewController.ShowGetCashRewardView(m_ItemIconImg.Sprite, mRewardCount, before);
    }
}
