/*
 * Sells one floor, from offer to opened shutter. SetUnlockUi is the way in and calls ShowOffer,
 * which fills in the prices, connects the buttons and follows the player's cash and idle income.
 * Paying with cash or diamonds leads to UnlockSuccess, which records the floor at once and then
 * plays the animation. Finish runs after that and raises OnUnlockSuccess. Two flags guard the
 * path: mHadInit lets the offer be set up once, and mIsBought stops a second payment.
 */
namespace KeltoView;

/// <summary>
/// The shutter over a floor that is not bought yet. On the next floor to buy it shows the product and its prices.
/// </summary>
public sealed partial class KeltoWorkerLockView : Component
{
    /// <summary>
    /// Counted from 0, so diamonds are offered from the third floor on.
    /// </summary>
    private const int FirstFloorForDiamonds = 2;

    /// <summary>
    /// Counted from 0. Set it before SetUnlockUi, which chooses the tutorial step, goods and price
    /// by it.
    /// </summary>
    public int CurFloorIndex;

    /// <summary>Raised when the shutter has slid away.</summary>
    public Action? OnUnlockSuccess;

    private double mUnlockCashNum;
    private int mUnlockSuperCashNum;
    /// <summary>
    /// Keeps repeated calls of SetUnlockUi from connecting the buttons and listeners twice, which
    /// would run each of them twice.
    /// </summary>
    private bool mHadInit;
    /// <summary>
    /// Set before the animation starts, because a diamond dialog opened earlier can still be
    /// confirmed after the floor was bought with cash.
    /// </summary>
    private bool mIsBought;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    private static int Market => PlayerState.Account.CurrentIndex;

    private bool CanPayCash => mUnlockCashNum <= PlayerState.Account.GetCurrentCash();

    public void SetUnlockUi(bool canShowUnlockBtn)
    {
        if (CurFloorIndex == 0)
            StartFirstFloorGuide();
        // When the second floor may not be offered yet, its callback is parked with the tutorial,
        // which reveals the offer later.
        if (canShowUnlockBtn && !mHadInit)
            ShowOffer();
        else if (CurFloorIndex == 1)
            Tutorial.prepareFirst1000CashGuide = prepareFirst1000CashGuide;
    }

    public void UnlockBtnWithCashListener()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // Checked again here, as the method is public and can be called without going through the
        // button's Interactable state.
        if (mIsBought || !CanPayCash)
            return;
        ReportPayment("cash", mUnlockCashNum);
        User.ChangeCash(false, mUnlockCashNum);
        UnlockSuccess();
    }

    public void UnlockBtnWithSuperCashListener()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);

        // The price follows the idle income, and may move while the player thinks it over.
        var priceShown = mUnlockSuperCashNum;
        // Confirm checks the diamonds before asking and again on agreement, so only the purchase
        // flag is left to check in the callback.
        PriceTag.Confirm(priceShown, CurFloorIndex, () =>
        {
            if (mIsBought)
                return;
            ReportPayment("diamonds", priceShown);
            User.ChangeSuperCash(false, priceShown);
            UnlockSuccess();
        });
    }

    public void UnlockSuccess()
    {
        mIsBought = true;
        // Has to come before the buttons are disabled and popped away: a later cash change would
        // make the cash button pressable again, and an idle income change could bring back the
        // diamond button.
        StopFollowingPrices();
        m_UnlockWithCashBtn.Interactable = m_UnlocWithSuperCashkBtn.Interactable = false;

        // The layer counts from 1 for events and messages. Floor index 2 is layer 3: it finishes
        // level 3 and starts level 4, unless it is the last floor.
        var (layer, events) = (CurFloorIndex + 1, EventLogger.Instance);
        events.OnFinishGameLevel($"{Market}-{layer}");
        if (layer < KeltoGameBottomView.MostFloors)
            events.OnStartGameLevel($"{Market}-{layer + 1}");
        // The steps are marked now, but their messages wait for Finish, when the shutter no longer
        // covers the floor.
        var messages = CompleteFifthFloorSteps();

        // The floor counts as owned from here, before the animation, so WorkerUnlocked below
        // already finds it added.
        PlayerState.Market.WorkerDataModle.AddFloor();
        User.ChangeMergeItemLevel(CurFloorIndex, KeltoWorkerDataModel.MergeActiveSlot, 0, true);

        // Both buttons pop at the same time, each in its own sequence. Only the cash button's goes
        // on: 0.6 seconds of pop, 0.3 of pause and 1 of sliding, so Finish comes after about 1.9
        // seconds.
        PopAway(m_UnlocWithSuperCashkBtn);
        PopAway(m_UnlockWithCashBtn).AppendInterval(0.3)
            .Append(Node.MoveXTo(MarketLayout.Width, 1).Eased(Ease.OutQuart))
            .OnComplete(() => Finish(messages));

        User.WorkerUnlocked(layer);
        events.LogEvent("business_amount", "business", $"{layer}");
        events.LogEvent("new_business", "action", "unlock");
    }

    protected override void OnDestroyed()
    {
        // Clears the callback only if it belongs to this shutter, since another one may have
        // parked its own since.
        if (Tutorial.prepareFirst1000CashGuide?.Target == this)
            Tutorial.prepareFirst1000CashGuide = null;
    }

    private static void ReportPayment(string way, double price)
    {
        EventLogger.Instance.LogEvent("new_business", "ways", way);
        KeltoVexBehaviorTrackHelper.Instance.TrackNewBusiness(way, price);
    }

    private void ShowOffer()
    {
        mHadInit = true;
        // Null here means the offer didn't come through the parked callback, so the guide is
        // started from this side.
        if (CurFloorIndex == 1 && Tutorial.prepareFirst1000CashGuide == null)
            StartSecondFloorGuide();
        if (CurFloorIndex == 0)
            EventLogger.Instance.OnStartGameLevel($"{Market}-1");

        m_UnlockBtnsObj.IsActive = true;
        m_UnlockWithCashBtn.Clicked += UnlockBtnWithCashListener;
        m_UnlocWithSuperCashkBtn.Clicked += UnlockBtnWithSuperCashListener;
        m_ImgGoodsBg.Node.IsActive = true;
        m_GoodsTypeText.Text = KeltoGoodsManager.GetGoodsName(CurFloorIndex);
        m_GoodsImg.Sprite = KeltoGoodsManager.GetGoodsImgSprite(CurFloorIndex);
        // Buying a floor costs the UpgradeCost of its first level entry. It is read before the two
        // refreshes below, which both depend on it.
        mUnlockCashNum = PlayerState.Tables.WorkerDataList[CurFloorIndex][0].UpgradeCost;
        m_UnlockWithCashNumText.Text = NumberUnit.MinifyFormat(mUnlockCashNum);

        // Called once by hand, because the listeners below run only on the next change.
        OnCashChanged();
        RefreshSuperCashNum();
        Listen(() => User.OnCashChanged += OnCashChanged, () => User.OnCashChanged -= OnCashChanged);
        Listen(() => User.OnIdleCashChanged += RefreshSuperCashNum, () => User.OnIdleCashChanged -= RefreshSuperCashNum);
    }

    private void StopFollowingPrices()
    {
        // Listen also removes these handlers by itself. Removing an event handler that is already
        // gone does nothing, so the two don't clash.
        User.OnCashChanged -= OnCashChanged;
        User.OnIdleCashChanged -= RefreshSuperCashNum;
    }

    private void OnCashChanged()
    {
        m_UnlockWithCashBtn.Interactable = CanPayCash;
        m_ImgUnlockCashBtn.Sprite = PriceTag.CashFace(CanPayCash);
    }

    private void RefreshSuperCashNum()
    {
        // Worked out from the cash price each time the idle income changes.
        mUnlockSuperCashNum = KeltoGameDataCalculater.SuperCostsForTierUnlock(1, mUnlockCashNum);
        var isOffered = mUnlockSuperCashNum < KeltoGameDataCalculater.MaxSuperCost && CurFloorIndex >= FirstFloorForDiamonds;
        m_UnlocWithSuperCashkBtn.Node.IsActive = isOffered;
        // With both on offer, each button is (298 - 10) / 1.2 = 240 wide and sits 149 from the
        // centre. Alone, the cash button is centred at full width.
        m_UnlockWithCashBtn.At(isOffered ? ButtonOffset : 0, 0)
            .Sized(isOffered ? PairWidth : MarketLayout.Row.Unlock.Width, MarketLayout.Row.Unlock.Height);
        m_UnlocWithSuperCashkBtn.Sized(PairWidth, MarketLayout.Row.Unlock.Height);
        m_UnlockWithSuperCashNumText.Text = NumberUnit.StoreDiamondTextFormat(mUnlockSuperCashNum);
    }

    /// <summary>
    /// Swells to 1.2 times its size and then shrinks to nothing, 0.6 seconds in all. The sequence
    /// is returned so that more steps can be appended.
    /// </summary>
    private Sequence PopAway(Button button) => Tween.Sequence(this)
        .Append(button.Node.ScaleTo(PopScale, 0.225).Eased(Ease.InOutCubic))
        .Append(button.Node.ScaleTo(0, 0.375).Eased(Ease.InCubic));

    /// <summary>
    /// OnUnlockSuccess comes last, so its listeners run after the messages have been broadcast.
    /// </summary>
    private void Finish(List<string> messages)
    {
        KeltoAirshipAdCreator.Existing?.CheckToStartAirship();
        AskForRatingOnce();
        messages.ForEach(Messenger.Broadcast);
        OnUnlockSuccess?.Invoke();
    }
}
