namespace Kelto.Engine;

public partial class Node
{
    /// <summary>The first component of that type on this node, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of that type on this node, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    public Node? FindChild(string name) => children.Find(child => child.Name == name);

    public T? FindInParents<T>() where T : class => Find<T>() ?? parent?.FindInParents<T>();

    public T? FindInTree<T>(bool includeInactive = false) where T : class => AllInTree<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of that type on this node and under it, in drawing order.</summary>
    public IEnumerable<T> AllInTree<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node.components).OfType<T>();

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActive)
                    waiting.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;
}
