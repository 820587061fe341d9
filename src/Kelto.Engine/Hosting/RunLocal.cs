namespace Kelto.Engine;

/// <summary>A class-wide variable with one value per <see cref="Runtime"/>: what a mutable static would otherwise be.</summary>
public sealed class RunLocal<T>
{
    private readonly int slot = RunLocalSlots.Take();
    private readonly Func<Cell> createCell;

    public RunLocal(Func<T> create) => createCell = () => new Cell { Value = create() };

    /// <summary>Starts every run at the type's default.</summary>
    public RunLocal() : this(() => default!) { }

    public T Value
    {
        get => In(Runtime.Current);
        set => Runtime.Current.Local(slot, createCell).Value = value;
    }

    internal T In(Runtime runtime) => runtime.Local(slot, createCell).Value;

    private sealed class Cell
    {
        public required T Value;
    }
}

file static class RunLocalSlots
{
    private static int count;

    public static int Take() => Interlocked.Increment(ref count) - 1;
}
