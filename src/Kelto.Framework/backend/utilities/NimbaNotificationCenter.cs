/*
 * Keeps handlers by notification name and calls them when that name is posted. Two collections
 * move together: NotificationUniqueKeys guards against double registration, and notifications
 * holds the handlers under the same keys. A change to adding or removing must update both, or a
 * key could block a later registration.
 */
namespace NimbaFoundation;

public delegate void NimbaReceiveNotificationHandler(string notificationName, Dictionary<string, object>? parameter);

/// <summary>Posts named notifications to their handlers. Each class of observer can register once for a name.</summary>
public sealed class NimbaNotificationCenter : Singleton<NimbaNotificationCenter>
{
    private const string MissingArgument = "observer or name or notificationHandler must not be null!";

    private readonly Dictionary<string, OrderedDictionary<string, NimbaReceiveNotificationHandler>> notifications = [];
    private readonly HashSet<string> NotificationUniqueKeys = [];

    /// <summary>
    /// Built from the class name, not the instance: a ShopView observing "coins" gives
    /// "ShopView_coins". A second ShopView is therefore refused for that name, and either one can
    /// remove the registration.
    /// </summary>
    public string UniqueKeyFor(object observer, string name) => $"{observer.GetType().Name}_{name}";

    public void AddNotification(object? observer, string? name, NimbaReceiveNotificationHandler? notificationHandler)
    {
        if (observer is null || string.IsNullOrEmpty(name) || notificationHandler is null)
        {
            Log.Error(MissingArgument);
            return;
        }
        var key = UniqueKeyFor(observer, name);
        if (!NotificationUniqueKeys.Add(key))
        {
            Log.Error($"You had added '{name}' notification for observer {observer.GetType().Name}");
            return;
        }
        notifications.TryAdd(name, []);
        notifications[name][key] = notificationHandler;
    }

    public void RemoveNotification(object? observer, string? name)
    {
        if (observer is null || string.IsNullOrEmpty(name))
        {
            Log.Error(MissingArgument);
            return;
        }
        var key = UniqueKeyFor(observer, name);
        // Removing what was not registered does nothing and logs nothing.
        if (!NotificationUniqueKeys.Remove(key))
            return;
        if (!notifications.TryGetValue(name, out var handlers) || !handlers.Remove(key))
            Log.Warning("You should add a notification, before remove notification");
        else if (handlers.Count == 0)
            notifications.Remove(name);
    }

    /// <summary>Reaches the handlers registered at this moment, whatever they add or remove.</summary>
    public void PostNotification(string name, Dictionary<string, object>? parameter)
    {
        // The copy lets handlers add or remove registrations during the loop, which would
        // otherwise break the enumeration. They run in the order they were registered.
        foreach (var handler in notifications.GetValueOrDefault(name)?.Values.ToArray() ?? [])
            handler(name, parameter);
    }
}
