/*
 * Sells the first market of a closed area and clears the clouds once it is bought. `OnStarted`
 * hides the view if that market is already owned; otherwise it fills the sign and follows the
 * cash. A tap buys only when the market is next in line and the cash covers it, the same test that
 * sets the sign's look.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>The clouds over an area that is not open yet, and the sign that sells its first market.</summary>
public sealed partial class KeltoMapLockAreaView(int areaIndex, KeltoMapMarketView[] markets, KeltoMapView map) : Component
{
    private readonly int mFirstMarketIndex = World.FirstMarketOf(areaIndex);
    private readonly MarketOffer offer = new(World.FirstMarketOf(areaIndex));

    public int AreaIndex => areaIndex;

    protected override void OnStarted()
    {
        // Returning here leaves the hidden view without a click handler or a cash listener.
        if (World.IsOwned(mFirstMarketIndex))
        {
            this.Node.IsActive = false;
            return;
        }

        m_NameText.Text = KeltoMapNames.GetMapAreaName(AreaIndex);
        m_CostText.Text = NumberUnit.MinifyFormat(offer.UnlockCost);
        m_CostIcon.Sprite = World.CashIconOf(offer.CashType);
        m_ClickBtn.Clicked += OnClick;
        Listen(() => KeltoUserDataController.Instance.OnCashChanged += RefreshLook,
            () => KeltoUserDataController.Instance.OnCashChanged -= RefreshLook);
        RefreshLook();
    }

    /// <summary>Puts the node over the clouds and under the sign, as the tutorial's veil, which lights only the sign.</summary>
    internal void PutUnderSign(Node node)
    {
        node.SetParent(Node);
        // Taking the sign's index pushes the sign up by one: with eight clouds at 0 to 7 and the
        // sign at 8, the node gets 8 and the sign 9.
        node.SiblingIndex = m_ClickBtn.Node.SiblingIndex;
    }

    private void RefreshLook() =>
        new MapPriceSign(m_LockImg, m_NameText, m_CostStaticText, m_CostText).Show(offer.IsNext && offer.IsCovered);

    private void OnClick()
    {
        if (offer.IsNext && offer.IsCovered)
        {
            Unlock();
        }
        else
        {
            // Being out of turn outranks being short of cash: the first tip is for the next market
            // when the cash falls short, the second for one whose turn has not come.
            map.Refuse(offer.IsNext ? "Base_Tip_6" : "Base_Tip_7", m_ClickBtn.Node);
        }
    }

    private void Unlock()
    {
        // The purchase comes first, because each market's `Refresh` works out its status from what
        // is owned and which areas are open.
        offer.Buy();
        this.Node.IsActive = false;
        foreach (var market in markets)
            market.Refresh();
        // Has to follow the loop, since `Refresh` selects only the market being played and would
        // undo this selection.
        markets[0].InitUnlockLandShow();

        // A running tutorial takes over from here. Without one, only area 1 shows the welcome and
        // marks its guide complete; with other areas the selection is the last step.
        if (map.IsGuidingToNewLand)
        {
            map.GuideIntoNewLand(markets[0]);
        }
        else if (AreaIndex == 1)
        {
            KeltoRewardViewController.ShowMarketUnlockedView(mFirstMarketIndex, null);
            KeltoGuideEventController.Instance.SetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND, GuideState.Complete);
        }
    }
}
