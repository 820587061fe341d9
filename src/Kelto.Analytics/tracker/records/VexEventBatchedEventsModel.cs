namespace VexEventSystem;

/// <summary>One upload: the common data, then the events.</summary>
public sealed class VexEventBatchedEventsModel<T> : VexEventBaseData
{
    public List<T> events = [];
}
