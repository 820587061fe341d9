namespace GameUtil;

/// <summary>A component that the scene holds once.</summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    private static readonly RunLocal<T?> instance = new();

    /// <summary>The one in the scene; when there is none, a new one that outlives scene loads.</summary>
    public static T Instance => Existing ?? Create();

    /// <summary>The one in the scene, or null: for views, which come and go and are never made on demand.</summary>
    public static T? Existing => instance.Value.OrNull() ?? (instance.Value = Scene.Find<T>(includeInactive: true));

    private static T Create()
    {
        var node = Scene.Keep(Scene.Find(typeof(T).Name) ?? Scene.Add(new Node(typeof(T).Name)));
        return node.Add(instance.Value = new T());
    }
}
