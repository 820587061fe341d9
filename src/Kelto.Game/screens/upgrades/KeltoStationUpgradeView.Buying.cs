namespace KeltoView;

public partial class KeltoStationUpgradeView
{
    private const float HoldSeconds = 0.2f;
    private const float HoldSpeedUp = 0.05f;
    private const int FlyingDiamonds = 5;

    private double mRealCost;

    // Counts the presses on the upgrade button, so that a long-press routine ends with its own press.
    private int mPresses;

    /// <summary>The levels of the step on offer.</summary>
    protected int mUpgradeLevelNum { get; set; } = 1;

    /// <summary>The boost levels that the step reaches.</summary>
    private IEnumerable<int> BoostsInStep =>
        Station.BoostLevels.Where(level => level > Station.Level && level <= Station.Level + mUpgradeLevelNum);

    protected virtual void OnCashChanged()
    {
        CalculateCost();
        ShowStep();
    }

    /// <summary>The upgrade button was let go, whether or not that bought anything.</summary>
    protected virtual void OnUpgradeReleased() { }

    protected virtual void OnBoughtWithCash(int levels) { }

    protected void CalculateCost()
    {
        var wanted = Mode switch
        {
            KeltoUpgradeLevelType.LV1 => 1,
            KeltoUpgradeLevelType.LV10 => 10,
            KeltoUpgradeLevelType.LV50 => 50,
            _ => Math.Max(Station.AffordableLevels(), 1),
        };
        mUpgradeLevelNum = Math.Min(wanted, Station.LevelsLeft);
        mRealCost = Station.CostOfNext(mUpgradeLevelNum);
        InitUpgradeButtonStatus();
    }

    protected void DoUpgrade(bool isAds)
    {
        // The events of a purchase work the step out anew.
        var (levels, price) = (mUpgradeLevelNum, mRealCost);
        var floor = Station.Type == ManagerType.Worker ? $"{Station.Layer}_" : "";
        EventLogger.Instance.LogEvent(eventName, "action", "upgrade");
        EventLogger.Instance.LogEvent(eventName, "level", floor + (Station.Level + levels));
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_UPGRADE_CLICK);
        AddSuperCash();
        Station.Upgrade(levels);
        if (!isAds)
        {
            User.ChangeCash(false, price);
            OnBoughtWithCash(levels);
        }

        if (IsDestroyed)
            return;
        RefreshView();
        EffectPool.Play(ParticleName, m_BtnUpgrade.Node);
        m_UpgradeProcessAni.PlayAnimation();
    }

    private void InitUpgradeButtonStatus() =>
        m_BtnUpgrade.Interactable = mRealCost > 0 && mRealCost <= PlayerState.Account.GetCurrentCash();

    // The elevator and the shop chime at every purchase, the floors only at the levels that pay.
    private void AddSuperCash()
    {
        var (before, sum) = (PlayerState.Account.SuperCash, Station.DiamondsPerBoost * BoostsInStep.Count());
        if (sum > 0)
        {
            User.ChangeSuperCash(true, sum);
            if (KeltoMainView.Current?.DiamondCounter is var (text, icon) && !IsDestroyed)
                CashAnimController.SuperCashFlyAnim(text, icon, m_TxtSuperCash.Node.WorldPosition, before, sum, FlyingDiamonds);
        }

        if (sum > 0 || Station.Type != ManagerType.Worker)
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_UPGRADEP_ROCESS);
    }

    private void ListenToUpgradeButton()
    {
        var press = EventTriggerListener.Get(m_BtnUpgrade);
        press.onDown = _ => StartRoutine(DoAutoUpgrade(press, ++mPresses));
        press.onUp = _ =>
        {
            if (CanBuy(press))
                DoUpgrade(isAds: false);
            OnUpgradeReleased();
        };
    }

    private bool CanBuy(EventTriggerListener press) => press.IsLongClick && m_BtnUpgrade.IsOperable;

    // A held button buys ever faster, up to once a frame, until that press ends: a later press has its own routine.
    private IEnumerator<Wait> DoAutoUpgrade(EventTriggerListener press, int pressNumber)
    {
        yield return Wait.Seconds(HoldSeconds);
        for (var wait = HoldSeconds; pressNumber == mPresses && CanBuy(press); wait = Math.Max(wait - HoldSpeedUp, 0))
        {
            DoUpgrade(isAds: false);
            yield return Wait.Seconds(wait);
        }
    }
}
