namespace Kelto.Engine;

/// <summary>
/// A file of values kept in two generations, so that whenever a write stops, either the old or the new values can be read.
/// A generation that cannot be used is set aside and never written over.
/// </summary>
internal sealed class DurableFile(IFileSystem files, string folder, string name)
{
    private readonly string current = Path.Combine(folder, $"{name}.json");
    private readonly string previous = Path.Combine(folder, $"{name}.previous.json");
    private readonly string temporary = Path.Combine(folder, $"{name}.tmp");
    private readonly List<string> unusable = [];
    private byte[] stored = [];
    private int loaded;
    private bool hasSetAside;

    /// <summary>Whether the values read last came from storage, rather than being those of a new game.</summary>
    public bool IsFromStorage => loaded < Generations.Length;

    /// <summary>Whether storage held values, but none that could be used: those read are a new game's.</summary>
    public bool IsLost => hasSetAside && !IsFromStorage;

    private string[] Generations => [current, previous];

    /// <summary>The values of the newest usable generation; none when there is none.</summary>
    public OrderedDictionary<string, string> Read() => ReadFrom(0);

    /// <summary>
    /// The generation read last has turned out unusable: it is set aside as a damaged one is, and the values of the next
    /// usable one are read instead.
    /// </summary>
    public OrderedDictionary<string, string> ReadOlder(string problem)
    {
        var path = Generations[loaded];
        Log.Alert($"Could not use {path}. {problem}");
        if (path == current)
            stored = [];
        SetAside(path);
        return ReadFrom(loaded + 1);
    }

    public bool Write(OrderedDictionary<string, string> values)
    {
        var bytes = SaveFormat.Encode(values);
        try
        {
            // Writing the same values again would only push the previous generation out.
            if (bytes.AsSpan().SequenceEqual(stored) && files.Exists(current))
                return true;

            stored = [];
            SetUnusableAside();
            files.Write(temporary, bytes);
            if (files.Exists(current))
                files.Move(current, previous);
            files.Move(temporary, current);
            files.SyncFolder(folder);
            stored = bytes;
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Alert($"Could not write {current}. {e.Message}");
            return false;
        }
    }

    private OrderedDictionary<string, string> ReadFrom(int first)
    {
        for (loaded = first; loaded < Generations.Length; loaded++)
        {
            if (TryRead(Generations[loaded]) is not { } values)
                continue;
            if (Generations[loaded] == previous)
                Log.Alert($"Loaded the previous generation, {previous}.");
            return values;
        }

        if (first > 0)
            Log.Alert($"No generation of {current} can be used, so a new game begins.");
        return [];
    }

    private OrderedDictionary<string, string>? TryRead(string path)
    {
        if (!files.Exists(path))
            return null;

        try
        {
            var bytes = files.Read(path);
            var values = SaveFormat.Decode(bytes);
            if (path == current)
                stored = bytes;
            return values;
        }
        catch (Exception e) when (e is InvalidDataException || IsFileError(e))
        {
            Log.Alert($"Could not use {path}. {e.Message}");
            SetAside(path);
        }

        return null;
    }

    private void SetAside(string path)
    {
        hasSetAside = true;
        unusable.Add(path);
        try
        {
            SetUnusableAside();
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Alert($"Could not set {path} aside, and will not write over it. {e.Message}");
        }
    }

    private void SetUnusableAside()
    {
        foreach (var path in unusable.ToArray())
        {
            if (files.Exists(path))
            {
                var aside = Enumerable.Range(1, int.MaxValue)
                    .Select(number => Path.Combine(folder, $"{name}.damaged-{number}.json"))
                    .First(candidate => !files.Exists(candidate));
                files.Move(path, aside);
                Log.Alert($"Set {path} aside as {aside}.");
            }

            unusable.Remove(path);
        }
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
