namespace GameUtil;

/// <summary>Helpers for trees of nodes.</summary>
public static class GameUIUtils
{
    /// <summary>The root and all under it, by name; of two namesakes, the later one.</summary>
    public static Dictionary<string, Node> CollectAllSceneObjects(Node root)
    {
        var byName = new Dictionary<string, Node>();
        foreach (var node in root.SelfAndDescendants(includeInactive: true))
            byName[node.Name] = node;
        return byName;
    }

    public static Node? AddViewFromTemplate(Template? template, Node parent, int siblingIndex = 0) =>
        AssetUtils.AddViewByPrefab(template, parent, siblingIndex);
}
