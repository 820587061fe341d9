using System.Collections.Concurrent;

namespace Kelto.Engine;

/// <summary>Everything outside the game that the host provides for a run, by the interface it is used through.</summary>
public static class Services
{
    private static readonly RunLocal<ConcurrentDictionary<Type, object>> provided = new(() => new());

    /// <summary>Provides a service, in place of any earlier one of that type.</summary>
    public static T Add<T>(T service) where T : class => (T)(provided.Value[typeof(T)] = service);

    public static T? Find<T>() where T : class => (T?)provided.Value.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    internal static void ShareWith(Runtime other) => provided.Value = provided.In(other);
}
