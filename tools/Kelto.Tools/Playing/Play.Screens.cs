namespace Kelto.Tools;

public partial class Play
{
    public KeltoMainView TopBar => Find<KeltoMainView>()!;

    public KeltoMainBottomView Tabs => Find<KeltoMainBottomView>()!;

    public void TapTab(MainTab tab) => TapWhenReady(Tabs.ButtonOf(tab));

    /// <param name="layer">The floor, counted from 1; it matters only for a floor.</param>
    public KeltoUpgradeButton UpgradeButton(ManagerType type, int layer = 1) =>
        Scene.FindAll<KeltoUpgradeButton>(includeInactive: true)
        .First(button => button.Station == new UpgradeStation(type, type == ManagerType.Worker ? layer : 0));

    /// <summary>Taps the station's upgrade button, which must be on the screen, and waits for its popup.</summary>
    public KeltoStationUpgradeView OpenUpgrade(ManagerType type, int layer = 1)
    {
        TapWhenReady(UpgradeButton(type, layer));
        return WaitFor<KeltoStationUpgradeView>();
    }
}
