/*
 * Finds by reflection which frame callbacks a component type overrides, and caches the answer per
 * type as flags. The flag names matter: each is prefixed with On to give the method looked up. A
 * type overriding OnUpdate and OnLateUpdate gets 4 + 8 = 12.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelto.Engine;

/// <summary>The frame callbacks that a component overrides. Most override none, and cost a frame nothing.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Started = 1,
    FixedStep = 2,
    Update = 4,
    LateUpdate = 8,
}

internal static class HookFinder
{
    private static readonly ConcurrentDictionary<Type, Hooks> known = new();

    public static Hooks Of(Type component) => known.GetOrAdd(component, static type => Enum.GetValues<Hooks>()
        .Where(hook => hook != Hooks.None && Overrides(type, $"On{hook}"))
        .Aggregate(Hooks.None, (all, hook) => all | hook));

    /// <summary>
    /// The lookup returns the most derived version, so an override in a class between the two
    /// counts as well.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
