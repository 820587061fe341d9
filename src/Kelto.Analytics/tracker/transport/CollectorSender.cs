namespace VexEventSystem;

/// <summary>Encrypts a batch and posts it to one of the collector's routes. Any reply that can be read is a success.</summary>
public abstract class CollectorSender<Op, In, Out> : VexEventsSender
    where Op : VexEventApiOperation, new()
    where In : VexEventApiInput, new()
    where Out : class, new()
{
    public void SendEventsData(string? eventsData, Action<bool>? resultHandler)
    {
        if (string.IsNullOrEmpty(eventsData))
        {
            resultHandler?.Invoke(true);
            return;
        }
        var request = new VexEventRequest<Op, In, Out>();
        request.API.input.data = SimpleEncryption.EncryptString(Prepare(eventsData));
        request.Request(_ => resultHandler?.Invoke(true), _ => resultHandler?.Invoke(false));
    }

    protected virtual string Prepare(string eventsData) => eventsData;
}
