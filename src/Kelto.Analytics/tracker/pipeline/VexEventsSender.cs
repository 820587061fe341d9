namespace VexEventSystem;

/// <summary>Carries one stream's batches to the collector and reports each result once.</summary>
public interface VexEventsSender
{
    void SendEventsData(string? batchedEvents, Action<bool>? resultHandler);
}
