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

    /// <summary>
    /// Whether storage held a save, but no generation of it could be used, so that a new game begins; the unusable ones
    /// are set aside.
    /// </summary>
    public bool IsLost => file.IsLost;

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
    public T Load<T>(string key, T defaultValue)
    {
        if (Find(key) is not { } json)
            return defaultValue;

        try
        {
            return SavedJson.Read<T>(json);
        }
        catch (JsonException problem)
        {
            throw new JsonException($"{key} does not hold a value of the type {typeof(T).Name}.", problem);
        }
    }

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

    /// <summary>
    /// Keeps the newest generation in which <paramref name="readAll"/> meets no value of another type than it asks for.
    /// Such a value makes its whole generation unusable, as damage would: it is set aside and the one before it tried, until
    /// none is left and a new game begins. What <paramref name="readAll"/> saves is undone.
    /// </summary>
    public void KeepReadableGeneration(Action readAll)
    {
        while (true)
        {
            var kept = Copy();
            try
            {
                readAll();
                return;
            }
            catch (JsonException problem) when (file.IsFromStorage)
            {
                kept = file.ReadOlder(problem.Message);
            }
            finally
            {
                lock (gate)
                {
                    values.Clear();
                    foreach (var (key, json) in kept)
                        values[key] = json;
                }
            }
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

    private OrderedDictionary<string, string> Copy()
    {
        lock (gate)
            return new(values);
    }

    private string? Find(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }
}
