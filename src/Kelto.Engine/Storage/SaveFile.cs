using System.Text.Json;

namespace Kelto.Engine;

/// <summary>
/// A typed key-value file. It is read once, when created, and reaches storage again only on <see cref="Sync"/>.
/// Values are copied in and out, so changing an object never changes what was saved.
/// </summary>
public sealed class SaveFile
{
    private readonly Lock gate = new();
    private readonly DurableFile file;
    private readonly OrderedDictionary<string, string> values;
    private bool hasChanges;

    /// <summary>Opens <c>name.json</c> in the data folder.</summary>
    public SaveFile(string name = "save") : this(Services.Find<IFileSystem>() ?? DiskFileSystem.Durable, App.DataFolder, name)
    {
    }

    public SaveFile(IFileSystem files, string folder, string name = "save")
    {
        file = new DurableFile(files, folder, name);
        values = file.Read();
    }

    /// <summary>Whether a value was set to something new, or a key deleted, since storage last took the file.</summary>
    public bool HasChanges
    {
        get
        {
            lock (gate)
                return hasChanges;
        }
    }

    public void Save<T>(string key, T value)
    {
        var json = SavedJson.Write(value);
        lock (gate)
        {
            hasChanges |= values.GetValueOrDefault(key) != json;
            values[key] = json;
        }
    }

    /// <exception cref="JsonException">The key holds a value of another type.</exception>
    public T Load<T>(string key, T defaultValue) => Find(key) is { } json ? SavedJson.Read<T>(json) : defaultValue;

    /// <summary>As <see cref="Load"/>, but a value of another type also gives the default.</summary>
    public T LoadIfSameType<T>(string key, T defaultValue)
    {
        try
        {
            return Load(key, defaultValue);
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key)
    {
        lock (gate)
            hasChanges |= values.Remove(key);
    }

    /// <summary>Writes everything to storage. A failure is logged, leaves the last save whole, and gives false.</summary>
    public bool Sync()
    {
        lock (gate)
        {
            var written = file.Write(values);
            hasChanges &= !written;
            return written;
        }
    }

    private string? Find(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }
}
