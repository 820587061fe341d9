using System.Diagnostics.CodeAnalysis;

namespace Kelto.Engine;

/// <summary>Something with a place in the scene: a node, or a component standing for its node.</summary>
public interface IElement
{
    Node Node { get; }
    bool IsDestroyed { get; }
}

public static class Elements
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IElement? element) => element is { IsDestroyed: false };

    /// <summary>The element itself, or null when it has been destroyed: <c>label.OrNull()?.Text = …</c></summary>
    public static T? OrNull<T>(this T? element) where T : class, IElement => element.IsAlive() ? element : null;
}
