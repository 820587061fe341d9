/*
 * Shows the log manager's text for one ad format at a time and redraws when the manager reports a
 * change. The dropdowns store a stage and a network, and ShowLogs asks for the log with both
 * filters applied.
 */
namespace NimbaAdsHelper;

/// <summary>The ads console: one format's log, filtered by stage and network, or its configuration.</summary>
[Template("DebugEventLogView")]
public partial class DebugEventLogView : Component
{
    private const string All = DebugEventLogManager.kAllItemKey;

    private AdsFormat adType = AdsFormat.video;
    private string selectedStatus = All;
    private string selectedPlatform = All;

    private static DebugEventLogManager Logs => DebugEventLogManager.Instance;

    protected override void OnCreated()
    {
        Logs.LogUpdateEvents += OnLogUpdated;
        StatusDropdown.Fill(Logs.GetStatusList(), status =>
        {
            selectedStatus = status;
            ShowLogs();
        });
        PlatformDropdown.Fill(Logs.GetPlatformList(), platform =>
        {
            selectedPlatform = platform;
            ShowLogs();
        });
        ConfigButton.Clicked += () => Show(Logs.GetMonetizationAdsConfig(adType));
        // Passes All for both filters without touching the stored selections, so the next
        // ShowLogs, from a log update for instance, goes back to the filtered text.
        LogButton.Clicked += () => Show(Logs.GetLogs(adType, All, All));
        ToggleTypeButton.Clicked += ToggleType;
        ClearLogButton.Clicked += () => Logs.ClearLogs(adType);
        CloseButton.Clicked += DebugEventLogController.DismissDebugView;
        ShowLogs();
    }

    /// <summary>
    /// The manager is reached through a static instance, so without this its event would keep
    /// calling a destroyed view.
    /// </summary>
    protected override void OnDestroyed() => Logs.LogUpdateEvents -= OnLogUpdated;

    private void OnLogUpdated(AdsFormat adsFormat) => ShowLogs();

    private void ToggleType()
    {
        // Steps to the next enum number and wraps from banner to native, so a format numbered
        // after banner would not be reached.
        adType = adType == AdsFormat.banner ? AdsFormat.native : adType + 1;
        ShowLogs();
    }

    private void ShowLogs()
    {
        typeLabel.Text = $"Type:{adType}";
        Show(Logs.GetLogs(adType, selectedStatus, selectedPlatform));
    }
}
