namespace NimbaClient;

/// <summary>Asks for the server's time.</summary>
public sealed class SyncTimeAPIOperation() : UserOperation(Get, "/vlo/sync_time/");
