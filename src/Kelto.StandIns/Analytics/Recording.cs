namespace Kelto.StandIns;

/// <summary>The latest things a stand-in was told. It forgets the oldest, so that a long game does not fill the memory.</summary>
public sealed class Recording<T>
{
    private const int Capacity = 2000;

    private readonly Queue<T> entries = [];

    public IReadOnlyList<T> Entries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    public void Add(T entry)
    {
        lock (entries)
        {
            entries.Enqueue(entry);
            if (entries.Count > Capacity)
                entries.Dequeue();
        }
    }
}
