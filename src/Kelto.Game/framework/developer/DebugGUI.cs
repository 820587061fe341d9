/*
 * Collects log lines and shows them in a window that opens on an error, by button or by key.
 * Receive turns each line into an Entry and queues it; OnUpdate moves the queue into mLogEntries
 * and, while the window is open, builds the rows still missing. Row i belongs to entry i, so rows
 * may lag behind the entries but must keep their order and be cleared with them.
 */
using System.Collections.Concurrent;

namespace GameUtil;

/// <summary>The log on the screen, in a development run. An error opens it, and so does the key under Escape.</summary>
public sealed partial class DebugGUI : Component
{
    // Any thread may write to the log.
    private readonly ConcurrentQueue<Entry> arrived = [];
    private readonly List<Entry> mLogEntries = [];
    private bool wasVisible;

    public enum LogType
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    public int FontSize { get; init; } = 30;

    internal bool mIsVisible
    {
        get => window.IsActive;
        private set => (window.IsActive, openButton.Node.IsActive) = (value, !value);
    }

    protected override void OnCreated()
    {
        if (!App.IsDevelopment)
        {
            Remove();
            return;
        }

        Node.Instantiate(BuildConsole());
        openButton.Clicked += () => mIsVisible = true;
        closeButton.Clicked += () => mIsVisible = false;
        clearButton.Clicked += Clear;
        foreach (var filter in (Toggle[])[log, warning, error])
            filter.Changed += _ => ApplyFilters();
        Log.Written += Receive;
    }

    protected override void OnDestroyed() => Log.Written -= Receive;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.BackQuote))
            mIsVisible = !mIsVisible;
        while (arrived.TryDequeue(out var entry))
        {
            mLogEntries.Add(entry);
            // An error, assert or exception opens the window; other entries leave it as it is,
            // since |= never turns it off.
            mIsVisible |= FilterOf(entry) == error;
        }

        // Setting text is slow, so an entry gets its row only when someone looks.
        while (mIsVisible && rows.Children.Count < mLogEntries.Count)
        {
            var entry = mLogEntries[rows.Children.Count];
            rows.Instantiate(BuildRow(entry).Hidden(!FilterOf(entry).IsOn));
        }

        // Only on opening, so that entries arriving later do not move a reader who has scrolled.
        if (mIsVisible && !wasVisible)
            ScrollToNewest();
        wasVisible = mIsVisible;
    }

    /// <summary>
    /// The level decides first: an error with an exception is still Error, and only the levels left
    /// over split into Assert and Exception.
    /// </summary>
    private void Receive(LogEntry line) => arrived.Enqueue(new(line switch
    {
        { Level: LogLevel.Info } => LogType.Log,
        { Level: LogLevel.Warning } => LogType.Warning,
        { Level: LogLevel.Error } => LogType.Error,
        { Exception: null } => LogType.Assert,
        _ => LogType.Exception,
    }, $"{line.Message}\n{line.Exception?.StackTrace}".TrimEnd()));

    private Toggle FilterOf(Entry entry) => entry.type switch { LogType.Log => log, LogType.Warning => warning, _ => error };

    private void ScrollToNewest()
    {
        // The rows added in this frame must be laid out before the position is set.
        rows.RebuildLayout();
        scroll.VerticalPosition = 0;
    }

    private void ApplyFilters()
    {
        // Zip stops at the last row; entries without one get their filter state when OnUpdate
        // builds it.
        foreach (var (row, entry) in rows.Children.Zip(mLogEntries))
            row.IsActive = FilterOf(entry).IsOn;
    }

    private void Clear()
    {
        mLogEntries.Clear();
        // DestroyNow has to take the row out of Children at once, or this loop would not end.
        while (rows.Children is [.., var row])
            row.DestroyNow();
    }

    /// <summary>A message of the log, with its stack trace if it has one.</summary>
    public sealed record Entry(LogType type, string content);
}
