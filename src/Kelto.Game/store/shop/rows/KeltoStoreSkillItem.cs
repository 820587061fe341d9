/*
 * Sells a bundle of one area's skill points for diamonds or for that area's cash. Init stores the
 * item, fills the card and subscribes to the player's events, which keep prices, balances and
 * button states current from then on. Either purchase charges first and then goes through Grant,
 * which books the points and lets the shown number catch up as icons land. The cash price depends
 * on how many points were bought with cash before, so it is worked out again after such a
 * purchase.
 */
using NimbaClient;

namespace KeltoView;

/// <summary>Sells skill points of one area for diamonds, or for that area's cash at a rising price.</summary>
public sealed partial class KeltoStoreSkillItem : StoreRow
{
    /// <summary>
    /// Marks that the cost table has too few rows left for a whole bundle. Being negative, it
    /// cannot be mistaken for a sum of real costs.
    /// </summary>
    private const double NoPrice = -1;
    private const int BundleSize = 10;

    private NimbaStoreItem mCurrentStoreItem = null!;
    private double mCashPrice;

    internal int Area => mCurrentStoreItem.area_index;
    internal int Count => mCurrentStoreItem.count;

    private static KeltoUserCommonDataModel Account => PlayerState.Account;
    private bool IsAreaUnlocked => Account.CashList.ContainsKey(Area);
    /// <summary>
    /// Throws for an area without an entry; BuildRows creates rows just for areas that have one.
    /// </summary>
    private int Points => Account.SkillPointModel.SkillPointCount[Area];

    public override void Init(NimbaStoreItem item)
    {
        mCurrentStoreItem = item;
        m_CashBtn.Clicked += BuyWithCash;
        m_DiamondBtn.Clicked += BuyWithDiamonds;
        Fill();
        // Not filtered by area: two rows may sell bundles of the same area, and a purchase in one
        // raises the price in the other.
        Listen(() => Player.OnPurchaseCashSkillPoint += ShowCashPrice, () => Player.OnPurchaseCashSkillPoint -= ShowCashPrice);
        Listen(() => Player.OnCashChanged += ShowAreaCash, () => Player.OnCashChanged -= ShowAreaCash);
        Listen(() => Player.OnSuperCashChanged += ShowPayable, () => Player.OnSuperCashChanged -= ShowPayable);
        Listen(() => Player.OnSkillPointUiChanged += ShowPoints, () => Player.OnSkillPointUiChanged -= ShowPoints);
        Listen(() => Player.OnSkillPointCountChanged += RevealPoints, () => Player.OnSkillPointCountChanged -= RevealPoints);
    }

    private void Fill()
    {
        m_TitleText.Text = $"{KeltoMapNames.GetMapAreaName(Area)} {Kit.Localize("Store_Tip_11")}";
        m_AreaCashContent.IsActive = IsAreaUnlocked;
        // Alone, the points take the whole row, as wide as the points and the cash of an area that is open.
        m_AreaSkillPointContent.SizeDelta = new(IsAreaUnlocked ? PointsWidth : PointsWidth + BalanceGap + CashWidth, BalanceHeight);
        // A locked area shows its points once it has some, though its cash stays hidden.
        m_AreaSkillPointContent.IsActive = IsAreaUnlocked || Points > 0;
        StandPicture();
        // Areas count from 0 and the icons from 1, so area 0 uses kt_skilltree_icon1.
        m_IconImg.Sprite = m_AreaSkillPointImg.Sprite =
            Kit.Sprite($"kt_skilltree_icon{Area + 1}", SpriteLoadHelper.Atl_SkillTreeView);
        m_AreaCashImg.Sprite = m_CashBtn.Icon.Sprite = SpriteLoadHelper.GetCashIconSprite(Area);
        m_DiamondBtn.Price.Text = $"{mCurrentStoreItem.diamonds_cost}";
        m_X10PointIconObj.IsActive = Count == BundleSize;
        ShowPoints(Area, Points);
        ShowCashPrice();
        ShowAreaCash();
    }

    /// <summary>
    /// The price is the sum of the next Count rows of the cost table, after those already bought
    /// with cash. With 3 bought and a bundle of 10, it adds the rows at indexes 3 to 12; if the
    /// table ends sooner, there is no price and the bundle is not sold in part.
    /// </summary>
    private void ShowCashPrice()
    {
        var bought = Account.SkillPointModel.CashSkillPointIndexDic[Area];
        var costs = PlayerState.Tables.SkillPointCostList.Skip(bought).Take(Count).ToArray();
        mCashPrice = costs.Length == Count ? costs.Sum(row => row.Cost) : NoPrice;
        // BuyWithCash does not test for NoPrice itself and relies on the button being off.
        m_CashBtn.Interactable = mCashPrice != NoPrice;
        m_CashBtn.Price.Text = mCashPrice == NoPrice ? Kit.Localize("Map_Tip_4") : NumberUnit.MinifyFormat(mCashPrice);
        ShowPayable();
    }

    private void ShowAreaCash()
    {
        m_AreaCashText.Text = IsAreaUnlocked ? NumberUnit.FloorMinifyFormat(Account.GetAreaCash(Area)) : "0";
        ShowPayable();
    }

    private void ShowPayable()
    {
        // The lock is tested first, so that the cash of an area that is not open is not looked up.
        m_CashBtn.ShowPayable(IsAreaUnlocked && mCashPrice != NoPrice && mCashPrice <= Account.GetAreaCash(Area));
        m_DiamondBtn.ShowPayable(Account.SuperCash >= mCurrentStoreItem.diamonds_cost);
    }

    private void ShowPoints(int area, int points)
    {
        if (area == Area)
            m_AreaSkillPointText.Text = NumberUnit.MinifyFormat(points);
    }

    private void RevealPoints(int area, int before, int after)
    {
        // This can only turn the balance on: spending the points down to zero later leaves it in
        // view.
        m_AreaSkillPointContent.IsActive |= area == Area && before < after;
        StandPicture();
    }

    // Over no balance, the bulb stands in the middle of its box rather than above a bare strip.
    private void StandPicture() =>
        m_Picture.AnchoredPosition = new(0, m_AreaSkillPointContent.IsActive || m_AreaCashContent.IsActive ? PictureRise : 0);

    private void BuyWithCash()
    {
        PlayClick();
        if (!IsAreaUnlocked || mCashPrice > Account.GetAreaCash(Area))
        {
            KeltoStoreView.ShowTip(IsAreaUnlocked ? "Base_Tip_10" : "Base_Tip_14");
            return;
        }

        // The price belongs to the old index, so it is charged before the index moves on by Count.
        Player.ChangeCash(false, mCashPrice, Area);
        Player.ChangeCashSkillPointIndex(true, Area, Count);
        Grant(from: m_CashBtn);
        Player.PurchaseCashSkillPoint();
    }

    /// <summary>
    /// Leaves the cash index alone, so buying with diamonds does not raise the cash price. The
    /// price is held in a local, so the sum confirmed is the sum charged.
    /// </summary>
    private void BuyWithDiamonds()
    {
        PlayClick();
        var price = mCurrentStoreItem.diamonds_cost;
        AskToBuy($"{Count} {Kit.Localize("Store_Tip_11")}{(Count >= 2 ? "s" : "")}", price, m_IconImg.Sprite, () =>
        {
            Player.ChangeSuperCash(false, price);
            Grant(from: m_DiamondBtn);
        });
    }

    // The points are booked at once; only the counters wait for the icons to land.
    private void Grant(Button from)
    {
        // Taken before the points are booked, so that the counter starts from the old number. With
        // 5 points and a bundle of 10 the first icon shows 6; read afterwards, it would show 16.
        // The last call writes the true balance, whatever the steps added up to.
        var shown = Points;
        Player.ChangeSkillPoint(true, Area, Count);
        CashAnimController.SkillPointFlyAnima(
            m_AreaSkillPointText, m_AreaSkillPointImg.Node, from.Node.WorldPosition, m_IconImg.Sprite, Count,
            eachObjFinish: _ => Player.ChangeStoreSkillPointUi(Area, ++shown),
            afterFinished: () => Player.ChangeStoreSkillPointUi(Area, Points),
            content: Node);
    }
}
