/*
 * Runs one row of the merge shop. Init stores the level and its state, then fills in the picture,
 * the texts and the button that fits the state. A tap on an offered button looks for a free cell
 * and hands it to a buying method, which takes cash, diamonds or a watched video and then has
 * Deliver put the item on the board. Balance events run ShowPayable again while the row lives.
 * mBtnState steers the button and the payable check, and turns from Video to Diamond once the
 * videos are used up.
 */
using static KeltoConstKey.KeltoAudioNames;

namespace KeltoView;

/// <summary>One level's row in the merge shop. What it sells goes into the board's first free cell.</summary>
public sealed partial class KeltoMergeStoreItem : Component
{
    public const int DiamondCost = 5;

    /// <summary>Videos per level, floor and day; after them the row sells for diamonds.</summary>
    public const int MaxVideoPlayTimes = 10;

    private int mFloorIndex;
    private int mCurLevel;
    private int mMaxLevel;
    private BtnState mBtnState;
    private Node m_LabelTra = null!;

    public enum BtnState
    {
        Cash,
        Diamond,
        Video,
        Locked,
    }

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    /// <summary>
    /// Asked anew at each read, so the row shows the current cost after a purchase has been
    /// counted.
    /// </summary>
    private double Price => User.GetBuyMergeItemCost(mFloorIndex, mCurLevel);

    /// <param name="maxLevel">The floor's record.</param>
    public void Init(int floorIndex, int curLevel, int maxLevel, BtnState btnState, Node labelTra)
    {
        (mFloorIndex, mCurLevel, mMaxLevel, mBtnState, m_LabelTra) = (floorIndex, curLevel, maxLevel, btnState, labelTra);
        SetIcon();
        SetProductInfoText();
        SetItemState();
    }

    private void SetIcon()
    {
        // The lock replaces the picture only above the record: with a record of 8, a locked level
        // 8 still shows its item, a locked level 9 the lock.
        m_LockIcon.IsActive = mBtnState == BtnState.Locked && mMaxLevel < mCurLevel;
        m_Item.Node.IsActive = !m_LockIcon.IsActive;
        if (m_Item.Node.IsActive)
            m_Item.Init(mFloorIndex, mCurLevel, showBg: false);
    }

    private void SetProductInfoText()
    {
        var factor = (float)KeltoWorkerDataModel.MergeRow(mFloorIndex, mCurLevel).ProfitCoefficient;
        m_TxtProductName.Text = MergeItems.Name(mFloorIndex, mCurLevel);
        // Rounded before the cast, which would cut off the fraction: 1.15f gives about 14.999998
        // and would show as 14% instead of 15%.
        m_TxtProfit.Text = $"+ {(int)MathF.Round((factor - 1) * 100)}%";
    }

    private void SetItemState()
    {
        // Hidden first because this runs again after a video, when the row may change buttons and
        // the old one would stay on the same spot.
        foreach (var button in new[] { m_BtnCash, m_BtnDiamond, m_BtnVideo, m_BtnLocked })
            button.Node.IsActive = false;
        // Nine videos still leave the offer, ten end it. The new state is stored, so that
        // ShowPayable goes on to check diamonds.
        if (mBtnState == BtnState.Video && User.GetMergeVideoPlayTimes(mFloorIndex, mCurLevel) >= MaxVideoPlayTimes)
            mBtnState = BtnState.Diamond;

        Action show = mBtnState switch
        {
            BtnState.Cash => SetCash,
            BtnState.Diamond => SetDiamond,
            BtnState.Video => SetVideo,
            _ => SetLocked,
        };
        show();
    }

    private void SetCash()
    {
        Offer(m_BtnCash, BuyWithCash);
        m_BtnCash.Price.Text = NumberUnit.MinifyFormat(Price);
        ShowPayable();
    }

    private void SetDiamond()
    {
        Offer(m_BtnDiamond, BuyWithDiamonds);
        m_BtnDiamond.Price.Text = $"{DiamondCost}";
        ShowPayable();
    }

    // The cash still earned, and diamonds spent in another row, change what can be paid while the shop is open.
    protected override void OnCreated()
    {
        Listen(() => User.OnCashChanged += ShowPayable, () => User.OnCashChanged -= ShowPayable);
        Listen(() => User.OnSuperCashChanged += ShowPayable, () => User.OnSuperCashChanged -= ShowPayable);
    }

    /// <summary>
    /// Both balance events lead here, so the state decides which balance counts; a video or locked
    /// row has no price to check. A balance equal to the price is enough, as it is in the buying
    /// methods.
    /// </summary>
    private void ShowPayable()
    {
        if (mBtnState == BtnState.Cash)
            m_BtnCash.ShowPayable(Price <= PlayerState.Account.GetCurrentCash());
        else if (mBtnState == BtnState.Diamond)
            m_BtnDiamond.ShowPayable(PlayerState.Account.SuperCash >= DiamondCost);
    }

    private void SetVideo() => Offer(m_BtnVideo, BuyWithVideo);

    private void SetLocked()
    {
        m_BtnLocked.Node.IsActive = true;
        m_BtnLocked.Interactable = false;
    }

    /// <summary>
    /// The cell is looked up at the tap, as the board may have changed since the row was filled in.
    /// With no free cell the tip shows and nothing is charged.
    /// </summary>
    private void Offer(Button button, Action<int> buyInto)
    {
        button.Node.IsActive = true;
        button.SetListener(() =>
        {
            HQSound.PlaySound(KELTO_AUDIONAME_BUTTON);
            if (User.TryGetBuyMergeItemPos(mFloorIndex, out var cell))
                buyInto(cell);
            else
                ShowNoSpace();
        });
    }

    private void ShowNoSpace() => KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_20"), m_LabelTra);

    private void BuyWithCash(int cell)
    {
        if (Price > PlayerState.Account.GetCurrentCash())
        {
            KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_6"), m_LabelTra);
            return;
        }

        // Charged before the purchase is counted: Price is read anew, so the other order could
        // take the next item's price. SetCash then shows the new one.
        User.ChangeCash(false, Price);
        Deliver(cell, "buy_with_cash");
        User.AddBuyMergeItemNum(mFloorIndex, mCurLevel);
        SetCash();
    }

    private void BuyWithDiamonds(int cell)
    {
        if (PlayerState.Account.SuperCash < DiamondCost)
        {
            KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_NODIAMONDVIEW);
            return;
        }

        // The price is fixed, so unlike a cash purchase this one is not counted and the row needs
        // no new text.
        User.ChangeSuperCash(false, DiamondCost);
        Deliver(cell, "buy_with_diamonds");
    }

    // The "no video" tip goes over the shop: over the row, the list's edge would cut it off.
    private void BuyWithVideo(int cell) =>
        KeltoAdsShowController.Instance.ShowVideo("merge_store", parent: m_LabelTra, callback: (rewarded, _) =>
        {
            // Tracked before the reward is checked, so a video that earned nothing is logged too.
            KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("play_ad_merge_shop");
            if (!rewarded)
                return;

            // A box may have dropped into the cell meanwhile. It gives way only when the board has no other room.
            Deliver(User.TryGetBuyMergeItemPos(mFloorIndex, out var free) ? free : cell, "buy_with_video");
            User.AddMergeVideoPlayTimes(mFloorIndex, mCurLevel);
            // The item and the count are granted even if the shop was closed during the video;
            // only the redraw needs a living row.
            if (!IsDestroyed)
                SetItemState();
        });

    private void Deliver(int cell, string way)
    {
        MergeItems.Log("shop", way);
        HQSound.PlaySound(KELTO_AUDIONAME_CHECKOUT);
        User.ChangeMergeItemLevel(mFloorIndex, cell, mCurLevel, canSetLevel: true);
    }
}
