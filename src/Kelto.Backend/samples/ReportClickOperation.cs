namespace NimbaNetwork;

/// <summary>Asks for the server's time in the name of a sample user.</summary>
public sealed class ReportClickOperation() : NimbaAPIOperation(Get, "/vlo/sync_time/Harlowe_" + Uri.EscapeDataString(Token))
{
    private static string Token => App.Settings.Get("samples.userToken") ?? "sample0001";
}
