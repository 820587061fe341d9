namespace Kelto.Engine;

/// <summary>The scene of the current run.</summary>
public static class Scene
{
    /// <summary>A scene is the template at this path followed by its name.</summary>
    public const string TemplateRoot = "Scenes/";

    public static string Name => Stage.SceneName;
    public static IReadOnlyList<Node> Roots => Stage.Root.Children;

    private static Stage Stage => Runtime.Current.Stage;

    /// <summary>Instantiates the element as a root of the scene.</summary>
    public static T Add<T>(T element) where T : IElement => Stage.Root.Instantiate(element);

    /// <summary>Lets the element's root outlive scene loads.</summary>
    public static T Keep<T>(T element) where T : IElement
    {
        var root = element.Node;
        while (root.Parent is { } parent)
            root = parent;
        root.OutlivesScene = true;
        return element;
    }

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Stage.Root.SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class => Stage.Root.FindInTree<T>(includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Stage.Root.AllInTree<T>(includeInactive);

    public static bool Exists(string name) => Templates.Find(TemplateRoot + name) != null;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => Stage.PendingLoad = () => LoadNow(name);

    public static void LoadNow(string name)
    {
        if (Templates.Find(TemplateRoot + name) is not { } template)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        foreach (var root in Roots.Where(root => !root.OutlivesScene).ToArray())
            root.DestroyNow();
        Stage.SceneName = name;
        template.Instantiate(null);
    }
}
