/*
 * Keeps entries sorted by start time and drives them from its own clock. The builder methods place
 * tweens and callbacks and stretch the length; the base class then calls Show with a time within
 * one pass, and each entry plays on or back to it. Going back happens in yoyo passes, while other
 * loops call Rewind between passes.
 */
namespace Kelto.Engine;

/// <summary>Tweens, waits and callbacks on one time line. Its own clock and loops hold for all it contains.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private double length;
    /// <summary>
    /// Where Join places its tween.
    /// </summary>
    private double lastAppendedAt;
    private double shownTime;

    internal Sequence(IElement owner) : base(owner) { }

    public override double Duration => length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Plays the tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(double at, Tween tween)
    {
        // The scheduler skips nested tweens, so from here on only the sequence moves this one. Its
        // total length is taken now: set delay and loops before adding it, or the sequence's
        // length will not include them.
        tween.IsNested = true;
        return Add(new Entry(at, tween, null), at + tween.TotalDuration);
    }

    public Sequence AppendInterval(double seconds)
    {
        // A Join after an interval starts with the interval, not after it.
        lastAppendedAt = length;
        length += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(lastAppendedAt = length, callback);

    public Sequence InsertCallback(double at, Action? callback) => Add(new Entry(at, null, callback), at);

    private protected override void Show(double time)
    {
        var backward = time < shownTime;
        shownTime = time;
        // Entries are undone in reverse order, so that the earliest has the last word on a shared
        // property. A callback may kill the sequence, which stops the loop.
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            if (backward)
                entries[^(i + 1)].PlayBackTo(time);
            else
                entries[i].PlayOnTo(time);
        }
    }

    private protected override void Rewind()
    {
        shownTime = 0;
        // Last to first, so that where two tweens change one property the first one's start value
        // remains.
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Rewind();
    }

    private Sequence Add(Entry entry, double end)
    {
        var index = entries.Count;
        // Stops behind entries of equal start, so those play in the order they were added.
        while (index > 0 && entries[index - 1].Start > entry.Start)
            index--;
        entries.Insert(index, entry);
        length = Math.Max(length, end);
        return this;
    }

    private sealed class Entry(double start, Tween? tween, Action? callback)
    {
        /// <summary>
        /// Set once the time line has reached the entry; Rewind restarts only such tweens.
        /// </summary>
        private bool begun;
        private bool done;

        public double Start => start;

        public void PlayOnTo(double time)
        {
            if (done || time + FrameClock.Tolerance < start || tween is { IsActive: false })
                return;
            begun = true;
            // A callback has no length and is done at once. The Max covers a time that is short of
            // the start by no more than the tolerance.
            done = tween?.PlayTo(Math.Max(time - start, 0)) ?? true;
            // PlayTo does not call Completed itself; for a nested tween that happens here.
            if (done)
                (tween?.Completed ?? callback)?.Invoke();
        }

        public void PlayBackTo(double time)
        {
            if (!begun || time > start + (tween?.TotalDuration ?? 0) || tween is { IsActive: false })
                return;
            // Not below the delay, where PlayTo would return without showing the tween's start.
            tween?.PlayTo(Math.Max(time - start, tween.Delay));
            (begun, done) = (time > start, false);
        }

        public void Rewind()
        {
            if (begun)
                tween?.Restart();
            // Lets tweens play and callbacks fire again in the next pass.
            begun = done = false;
        }
    }
}
