/*
 * Opens a station's hiring screen as a player would, by scrolling to its manager button, tapping
 * it and waiting for the screen; the layer matters only for floors.
 */
namespace Kelto.Tools;

public partial class Play
{
    /// <summary>Opens the hiring screen of a station.</summary>
    public KeltoManagerView OpenManagers(ManagerType station, int layer = 1)
    {
        ScrollToTop();
        TapWhenReady(station switch
        {
            ManagerType.Worker => ScrollToFloor(layer).m_WorkingManagerButton.m_BtnUpgrade,
            ManagerType.Elevator => Elevator.m_ManagerButton.m_BtnUpgrade,
            _ => Shop.m_ManagerButton.m_BtnUpgrade,
        });
        return WaitFor<KeltoManagerView>();
    }
}
