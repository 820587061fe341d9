namespace KeltoView;

/// <summary>Where goods wait, on a floor or in the shop, and the label that shows their value.</summary>
public sealed class KeltoGoodsStoragePlace : Component
{
    public double CurrentAmount;

    /// <summary>
    /// How many floors, counted from the first, have had goods brought here. The shop's shelf and the carts show only
    /// theirs: a floor just bought shows there once the elevator has carried up what it made.
    /// </summary>
    public int FloorsBrought = 1;

    internal Label m_AmountDisplayText = null!;

    /// <summary>Gives the old and the new amount.</summary>
    public event Action<double, double>? OnTxtChanged;

    /// <summary>Gives the share that the elevator will leave behind, and the seconds it loads for.</summary>
    public event Action<float, float>? OnStartPickUp;

    public event Action? OnSaveStorageData;

    public static double DeterminePickUpAmount(double remainCarryCapacity, double currentAmount) =>
        Math.Min(remainCarryCapacity, currentAmount);

    public void AddStorageAmount(double amount) => ChangeText(CurrentAmount, CurrentAmount += amount);

    // Goods taken in the amounts they came in leave nothing, where the sum and the difference of those amounts would
    // leave a rounding's worth for the next to carry out at a price of some millionths of a millionth.
    public void ReduceStorageAmount(double amount) =>
        ChangeText(CurrentAmount, CurrentAmount = DoubleComparer.AlmostEqual(CurrentAmount, amount) ? 0 : CurrentAmount - amount);

    public void ChangeText(double last, double current)
    {
        m_AmountDisplayText.Text = NumberUnit.MinifyFormat(current);
        OnTxtChanged?.Invoke(last, current);
    }

    // A capacity skill that ends during a trip can leave the car overfull.
    public double PickUpHowMuchGoods(KeltoBaseProducer producer) =>
        DeterminePickUpAmount(Math.Max(producer.Capacity - producer.CurrentAmountCarried, 0), CurrentAmount);

    public void StartPickUp(double amount, float time) =>
        OnStartPickUp?.Invoke(CurrentAmount == 0 ? 0 : (float)((CurrentAmount - amount) / CurrentAmount), time);

    public void ShowWorkerStorageData(int floorIndex)
    {
        var stored = PlayerState.Market.WorkerDataModle.WorkerStoreCashList;
        if (floorIndex < stored.Count)
            CurrentAmount = stored[floorIndex];
        ChangeText(CurrentAmount, CurrentAmount);
    }

    public void ShowElevatorStorageData()
    {
        CurrentAmount = PlayerState.Market.ElevatorDataModel.ElevatorStoreCash;
        ChangeText(CurrentAmount, CurrentAmount);
        this.Node.IsActive = KeltoGuideEventController.Instance.IsElevatorClicked();
    }

    public void SaveWorkerStorageData(int floorIndex, bool isFromElevator)
    {
        if (floorIndex == 0 && !isFromElevator)
        {
            KeltoGuideEventController.Instance.SecondClickElevator();
            KeltoGuideEventController.Instance.ThirdClickElevator();
        }

        KeltoUserDataController.Instance.SetCurrentFloorWorkerStorage(floorIndex, CurrentAmount);
        OnSaveStorageData?.Invoke();
    }

    public void SaveElevatorStorageData()
    {
        KeltoUserDataController.Instance.SetCurrentElevatorStorage(CurrentAmount);
        OnSaveStorageData?.Invoke();
    }

    protected override Node Build() => MarketArt.Pill(SpriteLoadHelper.GetCashIconSprite(), out m_AmountDisplayText);
}
