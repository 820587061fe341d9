/*
 * Sends one request as soon as the scene starts and logs the time from the reply. The client name
 * is set in OnCreated, ahead of the request in OnStarted.
 */
using NimbaClient;

namespace NimbaNetwork;

/// <summary>A sample of the request layer: asks the backend for its time.</summary>
[Template(Scene.TemplateRoot + "NetworkDemo")]
public sealed class Demo : Component
{
    protected override Node Build() =>
        DeveloperKit.Screen("Network demo", "This scene asks the backend for its time and writes the answer to the log.");

    protected override void OnCreated() => Client.SetClientName("iOS_Harlowe");

    /// <summary>
    /// With no failure handler given, this scene itself reports nothing when the request fails.
    /// </summary>
    protected override void OnStarted() => new NimbaClientRequest<ReportClickOperation, ReportClickInput, ReportClickOutput>()
        .Request(reply => Log.Info("returned utc time: " + reply.utc_time), onFail: null);
}
