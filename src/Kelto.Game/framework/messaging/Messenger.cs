/*
 * Maps each message name to one multicast delegate that holds its handlers in the order they were
 * added. Adding and removing both go through HandlersWithout, which checks the signature and takes
 * the handler out; adding then appends it again. Send and Ask look the delegate up, test its type
 * and invoke it. They differ on failure: Send logs and returns, while Ask lets exceptions reach
 * the caller.
 */
namespace GameUtil;

/// <summary>A hub of named messages, for senders and listeners that do not know each other. A name has one signature.</summary>
public static partial class Messenger
{
    private static readonly RunLocal<Dictionary<string, Delegate>> eventTable = new(() => []);
    private static readonly RunLocal<List<string>> permanentMessages = new(() => []);

    public static void MarkAsPermanent(string eventType) => permanentMessages.Value.Add(eventType);

    /// <summary>Forgets the handlers of every message that is not permanent.</summary>
    public static void Cleanup()
    {
        // ToArray settles the names to drop before the loop starts changing the table.
        foreach (var eventType in eventTable.Value.Keys.Except(permanentMessages.Value).ToArray())
            eventTable.Value.Remove(eventType);
    }

    public static void PrintEventTable()
    {
        Log.Info("\t\t\t=== MESSENGER PrintEventTable ===");
        foreach (var (eventType, handlers) in eventTable.Value)
            Log.Info($"\t\t\t{eventType}\t\t{handlers}");
        Log.Info("\n");
    }

    public static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");

    private static void OnListenerAdding(string eventType, Delegate handler)
    {
        // Taking the handler out first keeps it from being registered twice. Adding A again to A,
        // B gives B, A, so it also moves to the end.
        var others = HandlersWithout(eventType, handler, "add", "added");
        eventTable.Value[eventType] = Delegate.Combine(others, handler);
    }

    private static void OnListenerRemoving(string eventType, Delegate handler)
    {
        // Null means no handler is left. Dropping the name then frees it for a different
        // signature.
        if (HandlersWithout(eventType, handler, "remove", "removed") is { } others)
            eventTable.Value[eventType] = others;
        else
            eventTable.Value.Remove(eventType);
    }

    private static Delegate? HandlersWithout(string eventType, Delegate handler, string verb, string participle)
    {
        if (eventTable.Value.TryGetValue(eventType, out var handlers) && handlers.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to {verb} listener with inconsistent signature for event type {eventType}. Current listeners " +
                $"have type {handlers.GetType()} and listener being {participle} has type {handler.GetType()}");
        }

        // Copes with a name that has no handlers, where the result is null, and with a handler
        // that was not registered, where the list comes back unchanged.
        return Delegate.Remove(handlers, handler);
    }

    private static void Send<THandler>(string eventType, Action<THandler> call)
    {
        if (!eventTable.Value.TryGetValue(eventType, out var handlers))
            return;

        if (handlers is not THandler matching)
        {
            Log.Error($"Signature error:{eventType}");
            return;
        }

        try
        {
            // Delegates are immutable, so a handler that adds or removes listeners affects the
            // next broadcast, not this one. An exception ends this call, and handlers later in the
            // order do not run.
            call(matching);
        }
        catch (Exception e)
        {
            Log.Error($"broadcast error:{e}");
        }
    }

    /// <summary>
    /// A name without handlers answers null, but one whose handlers have another signature throws,
    /// unlike Send.
    /// </summary>
    private static object? Ask<THandler>(string eventType, Func<THandler, object?> call) =>
        eventTable.Value.GetValueOrDefault(eventType) switch
        {
            null => null,
            THandler matching => call(matching),
            _ => throw CreateBroadcastSignatureException(eventType),
        };
}
