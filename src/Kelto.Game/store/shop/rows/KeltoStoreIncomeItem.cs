/*
 * Sells a boost prop, either at its configured price or, during the tutorial, as a gift. Both go
 * through Sell, which sets the item, price, badge and buy action together so that they cannot
 * disagree. Buy asks for confirmation before Bought, while TakeGift grants at once and then puts
 * the normal offer back. ChargeAndGrant does the booking for both.
 */
using KeltoRoot;
using NimbaClient;

namespace KeltoView;

/// <summary>Sells a boost prop. The tutorial gives the first one away.</summary>
public sealed class KeltoStoreIncomeItem : StoreCard
{
    /// <summary>
    /// The real item is the configured one and stays as Init set it; the other is what the card
    /// sells now. They are the same object except while the gift is on offer.
    /// </summary>
    private NimbaStoreItem mIncomeItemInfo = null!, mRealIncomeItemInfo = null!;
    private TypeOfProp mCurPropType;
    private Node m_PropItemGuideIcon = null!;

    /// <summary>The player chose to use the prop straight after buying it.</summary>
    public event Action<TypeOfProp>? OnClickUse;

    public static Vector2 Size => new(328, 400);

    private int Seconds => mIncomeItemInfo.active_time_seconds;
    private string Duration => NumberUnit.TimeFormat(Seconds);
    /// <summary>
    /// The enum's number is the income factor itself, so a factor of 2 gives a label that starts
    /// with "2x_".
    /// </summary>
    private string EventLabel => $"{(int)mCurPropType}x_{Duration}";

    public override void Init(NimbaStoreItem item)
    {
        mRealIncomeItemInfo = item;
        mCurPropType = (TypeOfProp)item.income_increase_factor;
        m_ItemIconImg.Sprite = KeltoPropsSystemController.Instance.GetStorePropIcon(mCurPropType, item.active_time_seconds);
        ResetNormalPrice();
    }

    /// <summary>
    /// Offers a copy of the item with diamonds_cost left at its default, which leaves the shop
    /// configuration untouched. Init must have run, since the copy is made from the real item.
    /// </summary>
    public void StartGuide()
    {
        Sell(new NimbaStoreItem
        {
            ItemType = StoreItemType.Boost,
            item = nameof(StoreItemType.Boost),
            income_increase_factor = mRealIncomeItemInfo.income_increase_factor,
            count = mRealIncomeItemInfo.count,
            active_time_seconds = mRealIncomeItemInfo.active_time_seconds,
        }, TakeGift);
    }

    public void ResetNormalPrice() => Sell(mRealIncomeItemInfo, Buy);

    protected override Node Build() => Card(Size, Palette.Sky,
        title: Kit.Row(8, Kit.Icon("kt_icon_clock", 46), Kit.Label(TextStyles.Heading.Sized(40)).As(out m_TileText)),
        badge: new Slab(Tone.Red, radius: 22).Sized(140, 66).Anchored(Anchor.TopLeft, 62, -30).Rotated(12).With(Motion.Pulse())
            .Holding(Kit.Text("Store_Free", TextStyles.Light.Sized(34)).At(0, 4)).Hidden().AsNode(out m_PropItemGuideIcon));

    private void Sell(NimbaStoreItem item, Action buy)
    {
        mIncomeItemInfo = item;
        m_TileText.Text = Duration;
        ShowPrice(item.diamonds_cost);
        // Anything but the configured item counts as the gift and shows the badge.
        m_PropItemGuideIcon.IsActive = item != mRealIncomeItemInfo;
        SetBuyAction(buy);
    }

    private void Buy()
    {
        PlayClick();
        EventLogger.Instance.LogEvent(EventLoggerId.BOOST_SHOP, "click", EventLabel);
        var description = Kit.Localize("Base_Tip_17", (int)mCurPropType, Duration);
        AskToBuy(description, mIncomeItemInfo.diamonds_cost, m_ItemIconImg.Sprite, Bought);
    }

    private void Bought()
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackBuyMarketShop("boost", (int)mCurPropType);
        EventLogger.Instance.OnGameBuy(EventLabel, 2, mIncomeItemInfo.diamonds_cost);
        // The event is read when the player chooses to use the prop, so a handler added after
        // Init, as BuildRows does, is still called.
        ChargeAndGrant(onClickUse: () => OnClickUse?.Invoke(mCurPropType));
    }

    private void TakeGift()
    {
        var guide = KeltoGuideEventController.Instance;
        PlayClick();
        guide.BuyFisrtIncomeTool();

        // The next step teaches using it from the props screen, so the offer to use it now is left out.
        ChargeAndGrant(onClickUse: null).OnCloseView = () => KeltoStoreView.ShowTip("Base_Tip_1");
        guide.GuideStepOver(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO);
        // This has to follow ChargeAndGrant, which reads the price from the item on sale: restored
        // earlier, the normal price would be charged for the gift.
        ResetNormalPrice();
    }

    /// <summary>
    /// Returns the reward view so that TakeGift can act when it closes.
    /// </summary>
    private KeltoBoughtOrUseView ChargeAndGrant(Action? onClickUse)
    {
        Player.ChangeSuperCash(false, mIncomeItemInfo.diamonds_cost);
        Player.ChangeNotUsedPropCount(true, mCurPropType, Seconds, mIncomeItemInfo.count);
        return KeltoRewardViewController.ShowGetIncomeRewardView(m_ItemIconImg.Sprite, mCurPropType, Seconds, onClickUse);
    }
}
