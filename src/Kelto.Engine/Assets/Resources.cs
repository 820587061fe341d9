namespace Kelto.Engine;

/// <summary>Finds any kind of resource by its type and path.</summary>
public static class Resources
{
    /// <summary>
    /// Null when there is none. Sprites lie below "Sprites/", atlases below "Atlas/" and sounds below "Sounds/".
    /// </summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(typeof(T), path);

    private static object? Load(Type type, string path) => (type.Name, path.Split('/', 2)) switch
    {
        (nameof(Template), _) => Templates.Find(path),
        (nameof(Material), _) => Material.Load(path),
        (nameof(String), _) => Content.LoadText(path),
        (nameof(Sprite), ["Sprites", var name]) => Art.Find($"ui/{name}"),
        (nameof(Atlas), ["Atlas", var name]) => Atlas.Named(name),
        (nameof(AudioClip), ["Sounds", var name]) => AudioClip.Load(name),
        _ => null,
    };
}
