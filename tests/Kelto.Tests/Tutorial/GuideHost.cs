using Kelto.Tests.Core;

namespace Kelto.Tests.Tutorial;

/// <summary>The tutorial controller on the real state and windows, with an overlay that only notes what it is told.</summary>
internal sealed class GuideHost : IDisposable
{
    private const string PopupPath = "Test/Popup";

    private readonly List<string> shown = [];

    /// <param name="stepsLeft">The steps that are not started. All others are complete, but for the last merge lesson.</param>
    public GuideHost(PreparedSave save, params string[] stepsLeft)
    {
        Host = new StateHost(save.WithTutorialSteps(GuideState.NotStart,
            [KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE, .. stepsLeft]));
        BuildGameView();
    }

    public static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    public StateHost Host { get; }

    public static void Earn(double cash) => StateHost.Player.ChangeCash(true, cash);

    public static void SpendEverything() => StateHost.Player.ChangeCash(false, PlayerState.Account.GetCurrentCash());

    public static void OpenPopup() => KeltoWindowManager.ShowPopupView(PopupPath);

    public static void ClosePopup() => KeltoWindowManager.CloseView(PopupPath, null);

    /// <summary>Lets every pause run out, and takes the names of the events that have reached the overlay.</summary>
    public string[] TakeShown()
    {
        Host.Run(2);
        string[] taken = [.. shown];
        shown.Clear();
        return taken;
    }

    public void Relaunch()
    {
        StateHost.Player.Save();
        Host.Relaunch();
        shown.Clear();
        BuildGameView();
    }

    public void Dispose() => Host.Dispose();

    private void BuildGameView()
    {
        string[] paths = [KeltoGuideEventController.OverlayPath, KeltoGuideEventController.IdleHintsPath, PopupPath];
        foreach (var path in paths)
            Templates.Add("Prefabs/View/" + path, () => new Node());

        foreach (var step in typeof(KeltoGuideEventController).GetEvents().Where(e => e.EventHandlerType == typeof(Action)))
            step.AddEventHandler(Guide, () => shown.Add(step.Name));
        Guide.OnGuideNextStep += (_, _) => shown.Add(nameof(Guide.OnGuideNextStep));
        Guide.ShowForceGuide();
    }
}
