namespace Kelto.Engine;

/// <summary>A named way to build a tree of nodes.</summary>
public sealed class Template(string name, Func<IElement> build)
{
    public string Name => name;

    /// <summary>Builds the tree under the parent, or as a root of the scene; created and enabled run inside this call.</summary>
    public Node Instantiate(Node? parent)
    {
        var node = build().Node;
        node.Name = name;
        node.SetParent(parent);
        return node;
    }
}
