namespace Kelto.Tools;

partial class Play
{
    /// <summary>Opens the hiring screen of a station.</summary>
    public KeltoManagerView OpenManagers(ManagerType station, int layer = 1)
    {
        var view = KeltoWindowManager.ShowGamePopupView(KeltoViewPrefabName.KELTO_MANAGERVIEW, true)!.Get<KeltoManagerView>();
        (view.HireManagerType, view.CurrentWorkerLayer) = (station, layer);
        view.InitView();
        return WaitFor<KeltoManagerView>();
    }
}
