namespace Kelto.Tools;

// The market and its stations. Floors are counted from 1, as the player sees them.
public partial class Play
{
    public KeltoGameView GameView => KeltoGameView.Existing ?? throw new InvalidOperationException("There is no game screen.");

    public KeltoCustomerView Shop => GameView.m_CustomerView;

    public KeltoElevatorView Elevator => GameView.m_ElevatorView;

    public KeltoWorkerView Floor(int layer) => GameView.m_WorkerGroup.Rows[layer - 1];

    /// <summary>Scrolls until the floor is in the lower half of the screen.</summary>
    public KeltoWorkerView ScrollToFloor(int layer)
    {
        ScrollTo(MarketLayout.GuideScroll + (layer - 1) * MarketLayout.RowHeight);
        return Floor(layer);
    }

    public void ScrollToTop() => ScrollTo(0);

    public void TapFloor(int layer = 1) => TapWhenReady(ScrollToFloor(layer).m_WorkingBtn);

    public void TapElevator() => TapPage(MarketLayout.Elevator.Car);

    public void TapTill() => TapPage(MarketLayout.Shop.Till);

    /// <summary>Makes goods by hand and fetches them, until a customer waits at the till.</summary>
    public void BringCustomerToTill()
    {
        TapFloor();
        Run(10);
        TapElevator();
        RunUntil(() => Shop.mCustomersList.Exists(customer => customer.State == KeltoCustomer.CustomerState.Waiting),
            limit: 60, "a customer at the till");
    }

    /// <summary>Buys the floor with cash, and waits until its cover is gone.</summary>
    public void BuyFloor(int layer)
    {
        var cover = ScrollToFloor(layer)._WorkerLockView;
        TapWhenReady(cover.m_UnlockWithCashBtn);
        RunUntil(() => !cover.Node.IsActive, limit: 5, $"floor {layer} to open");
    }

    /// <summary>Switches markets as the map does, and runs until the loading screen is gone.</summary>
    public void SwitchToMarket(int index)
    {
        KeltoGameWindowController.Instance.ChangeToOtherMap(index);
        RunUntilLoaded();
    }

    private void TapPage(Spot spot)
    {
        ScrollToTop();
        Tap(MarketLayout.OnScreen(spot).Center);
    }

    /// <summary>
    /// Scrolls until the floor's manager portrait stands a little below the band that holds the quest's row alone, where a
    /// taller band would lie on its top, and gives the portrait.
    /// </summary>
    public Node ScrollPortraitUnderQuestRow(int layer)
    {
        var portrait = Floor(layer).m_WorkingManagerButton.Node;
        var fromTop = Screen.Height - portrait.ScreenRect.Top + GameView.m_GameScrollRect.Content.AnchoredPosition.Y;
        ScrollTo(fromTop - (MarketLayout.Fixed.QuestRowBand + 20));
        return portrait;
    }

    /// <summary>Scrolls the page that far down from its top.</summary>
    public void ScrollTo(float offset)
    {
        var scroll = GameView.m_GameScrollRect;
        scroll.KillTweens();
        scroll.VerticalPosition = Math.Max(scroll.PositionScrolled(offset), 0);
        Frame();
    }
}
