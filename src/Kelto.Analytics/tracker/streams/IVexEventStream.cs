namespace VexEventSystem;

/// <summary>What the scheduler asks of a stream.</summary>
public interface IVexEventStream
{
    /// <summary>Uploads what is queued.</summary>
    void SubmitRecords();

    /// <summary>Saves what is not yet acknowledged, then uploads.</summary>
    void AppEnterBackground();
}
