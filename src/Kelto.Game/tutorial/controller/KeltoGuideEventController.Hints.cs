/*
 * Lets views supply optional hints: a view assigns a delegate, and the matching Show method calls
 * it and passes on its answer.
 */
namespace KeltoGameData;

public partial class KeltoGuideEventController
{
    /// <summary>Asks a view for a hint; true when it has shown one.</summary>
    public delegate bool OnNeedShowGuide();

    public OnNeedShowGuide? NeedShowWorkerGuide { get; set; }

    public OnNeedShowGuide? NeedShowElevatorGuide { get; set; }

    public OnNeedShowGuide? NeedShowCustomerGuide { get; set; }

    public OnNeedShowGuide? NeedShowNextWorkLayerGuide { get; set; }

    public OnNeedShowGuide? NeedShowMapGuide { get; set; }

    /// <summary>
    /// False means either that no view is registered or that it declined, so the caller can't tell
    /// the two apart.
    /// </summary>
    public bool ShowWorkerGuide() => NeedShowWorkerGuide?.Invoke() ?? false;

    public bool ShowElevatorGuide() => NeedShowElevatorGuide?.Invoke() ?? false;

    public bool ShowCustomerGuide() => NeedShowCustomerGuide?.Invoke() ?? false;

    public bool ShowNextWorkLayerGuide() => NeedShowNextWorkLayerGuide?.Invoke() ?? false;

    public bool ShowMapGuide() => NeedShowMapGuide?.Invoke() ?? false;
}
