/*
 * Gives the messenger its typed entry points, for none to three arguments. Each overload only
 * fixes a delegate type and passes it on: listeners to OnListenerAdding or OnListenerRemoving,
 * broadcasts to Send and questions to Ask. Plain and answering handlers share one table, so a name
 * in use by one kind refuses the other with a ListenerException.
 */
namespace GameUtil;

public static partial class Messenger
{
    public static void AddListener(string eventType, Action handler) => OnListenerAdding(eventType, handler);

    public static void AddListener<T>(string eventType, Action<T> handler) => OnListenerAdding(eventType, handler);

    public static void AddListener<T, U>(string eventType, Action<T, U> handler) => OnListenerAdding(eventType, handler);

    public static void AddListener<T, U, V>(string eventType, Action<T, U, V> handler) => OnListenerAdding(eventType, handler);

    /// <summary>
    /// Handlers match by method and target, so to remove a lambda, keep the delegate that was added
    /// and pass that one.
    /// </summary>
    public static void RemoveListener(string eventType, Action handler) => OnListenerRemoving(eventType, handler);

    public static void RemoveListener<T>(string eventType, Action<T> handler) => OnListenerRemoving(eventType, handler);

    public static void RemoveListener<T, U>(string eventType, Action<T, U> handler) => OnListenerRemoving(eventType, handler);

    public static void RemoveListener<T, U, V>(string eventType, Action<T, U, V> handler) =>
        OnListenerRemoving(eventType, handler);

    public static void Broadcast(string eventType) => Send<Action>(eventType, handlers => handlers());

    /// <summary>
    /// T comes from the argument's compile-time type unless it is written out: Broadcast(name, 5)
    /// looks for Action&lt;int&gt;, and a listener taking long counts as a signature error. For
    /// reference types Action&lt;T&gt; is contravariant, so a string also reaches listeners of
    /// Action&lt;object&gt;.
    /// </summary>
    public static void Broadcast<T>(string eventType, T arg1) => Send<Action<T>>(eventType, handlers => handlers(arg1));

    public static void Broadcast<T, U>(string eventType, T arg1, U arg2) =>
        Send<Action<T, U>>(eventType, handlers => handlers(arg1, arg2));

    public static void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Send<Action<T, U, V>>(eventType, handlers => handlers(arg1, arg2, arg3));

    /// <summary>
    /// The handler's own type must equal that of the handlers already under the name, down to its
    /// type arguments.
    /// </summary>
    public static void AddReturnListener(string eventType, ActionReturn handler) => OnListenerAdding(eventType, handler);

    public static void AddReturnListener<T>(string eventType, ActionReturn<T> handler) => OnListenerAdding(eventType, handler);

    public static void AddReturnListener<T, U>(string eventType, ActionReturn<T, U> handler) =>
        OnListenerAdding(eventType, handler);

    public static void AddReturnListener<T, U, V>(string eventType, ActionReturn<T, U, V> handler) =>
        OnListenerAdding(eventType, handler);

    public static void RemoveReturnListener(string eventType, ActionReturn handler) => OnListenerRemoving(eventType, handler);

    public static void RemoveReturnListener<T>(string eventType, ActionReturn<T> handler) =>
        OnListenerRemoving(eventType, handler);

    public static void RemoveReturnListener<T, U>(string eventType, ActionReturn<T, U> handler) =>
        OnListenerRemoving(eventType, handler);

    public static void RemoveReturnListener<T, U, V>(string eventType, ActionReturn<T, U, V> handler) =>
        OnListenerRemoving(eventType, handler);

    /// <summary>
    /// With several handlers all of them run, and the result is that of the last one added. Null
    /// can mean either that nobody listens or that the handler answered null.
    /// </summary>
    public static object? RequireValue(string eventType) => Ask<ActionReturn>(eventType, handlers => handlers());

    /// <summary>
    /// ActionReturn&lt;T&gt; has no variance, so T must be exactly the listeners' type; write it
    /// out when the argument's compile-time type differs.
    /// </summary>
    public static object? RequireValue<T>(string eventType, T arg1) =>
        Ask<ActionReturn<T>>(eventType, handlers => handlers(arg1));

    public static object? RequireValue<T, U>(string eventType, T arg1, U arg2) =>
        Ask<ActionReturn<T, U>>(eventType, handlers => handlers(arg1, arg2));

    public static object? RequireValue<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Ask<ActionReturn<T, U, V>>(eventType, handlers => handlers(arg1, arg2, arg3));
}
