namespace Kelto.Engine;

/// <summary>
/// Shows a cut-out figure, standing on the bottom edge of its rect and as large as that allows. A frame only moves its
/// clock on; the pose is worked out when it is drawn.
/// </summary>
public sealed class Figure : Graphic
{
    private readonly Queue<Playback> queued = [];
    private FigureData? data;
    private Playback? current;
    private Sprite?[] slots = [];
    private PlacedPart[] placed = [];

    public Figure() { }

    /// <param name="loop">A clip to start with.</param>
    public Figure(string name, string? loop = null)
    {
        Show(FigureData.Load(name));
        if (loop != null)
            Play(loop, loop: true);
    }

    /// <summary>Another figure starts at rest, with empty slots. A node without a size takes the figure's.</summary>
    public FigureData? Data
    {
        get => data;
        set
        {
            if (value == data)
                return;
            Show(value);
            if (Node.SizeDelta == default && Node.AnchorMin == Node.AnchorMax)
                Node.SizeDelta = value?.Size ?? default;
        }
    }

    /// <summary>The speed of everything it plays; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// The figure whose clip this one shows, at the same moment, in place of its own: a layer of one person that is kept in
    /// a figure of its own. It has the same parts and clips.
    /// </summary>
    public Figure? Leader { get; set; }

    /// <summary>Whether it goes on moving while the game's time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The clip that plays, waits out its delay, or has ended and holds its last pose; null at rest.</summary>
    public string? CurrentClip => current?.Clip.Name;

    /// <summary>How fast the clip that plays runs, its own speed and the figure's together; 0 at rest.</summary>
    internal float CurrentPace => (current?.TimeScale ?? 0) * TimeScale;

    private FigureData Loaded => data ?? throw new InvalidOperationException($"{Node} has no figure to show.");

    // Its pose follows its clock, and its slots and clips are set without a word to the renderer.
    internal override bool ChangesByItself => true;

    public bool HasClip(string clip) => data?.HasClip(clip) ?? false;

    /// <summary>Replaces what plays and what is queued. A loop that already plays keeps its stride.</summary>
    /// <param name="onComplete">Runs at the clip's end, or at the end of each round; never for a clip that was replaced.</param>
    public void Play(string clip, bool loop = false, float timeScale = 1, Action? onComplete = null)
    {
        var next = new Playback(Loaded.Clip(clip), loop, timeScale, delay: 0, onComplete);
        if (loop && current is { Loops: true } && CurrentClip == clip)
            next.Progress = current.Progress;
        queued.Clear();
        current = next;
    }

    /// <summary>Plays the clip when those before it have ended (a loop, its present round) and the delay has passed.</summary>
    public void Queue(string clip, bool loop = false, float timeScale = 1, float delay = 0, Action? onComplete = null)
    {
        var next = new Playback(Loaded.Clip(clip), loop, timeScale, delay, onComplete);
        if (current is null or { HasEnded: true })
            current = next;
        else
            queued.Enqueue(next);
    }

    /// <summary>Drops what plays and what is queued; the figure stands at rest.</summary>
    public void Clear()
    {
        queued.Clear();
        current = null;
    }

    /// <summary>Back to how it was loaded: at rest, with empty slots.</summary>
    public void SetToSetupPose()
    {
        Clear();
        Array.Clear(slots);
    }

    public Sprite? GetSlot(string slot) => slots[Loaded.Slot(slot)];

    public void SetSlot(string slot, Sprite? sprite) => slots[Loaded.Slot(slot)] = sprite;

    protected override Node Build() => base.Build().Sized(data?.Size ?? default).Pivoted(Anchor.Bottom);

    protected override void OnUpdate()
    {
        if (current is not { } playing || !playing.Advance((UsesRealTime ? Time.RealDelta : Time.Delta) * TimeScale))
            return;
        if (queued.TryDequeue(out var next))
            current = next;
        playing.OnComplete?.Invoke();
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        // Hats, jumps and thrown things reach beyond the rect, but never by its whole height.
        if (data == null || !painter.IsVisible(rect.Grow(rect.Height)))
            return;
        var scale = Math.Min(rect.Width / data.Size.X, rect.Height / data.Size.Y);
        var feet = new Vector2(rect.Center.X, rect.Y);
        var clock = Leader ?? this;
        var playing = clock.current is { HasBegun: true } ? clock.current : null;
        var clip = Leader == null || playing == null ? playing?.Clip : data.Clip(playing.Clip.Name);
        var moment = new Moment(clip, playing?.Progress ?? 0, (playing?.TimeScale ?? 0) * clock.TimeScale);
        if (!painter.Poses.Draw(painter, this, moment, scale, feet))
            Paint(painter, moment.Clip, moment.Progress, scale, feet);
    }

    /// <summary>The pictures that the game has put into the slots.</summary>
    internal Sprite?[] Slots => slots;

    /// <summary>Places the parts at that point of the clip and returns them, from the figure's feet.</summary>
    internal ReadOnlySpan<PlacedPart> Place(Clip? clip, float progress, float scale)
    {
        Loaded.Place(placed, clip, progress, scale, slots);
        return placed;
    }

    /// <summary>Draws each part on its own, the figure's feet at that point of the node's space.</summary>
    internal void Paint(Painter painter, Clip? clip, float progress, float scale, Vector2 feet)
    {
        var at = Matrix3x2.CreateTranslation(feet);
        foreach (var part in Place(clip, progress, scale))
        {
            if (part.Sprite != null)
                painter.Draw(part.Sprite, part.Frame, part.Joint * at, Color.WithAlpha(Alpha * part.Alpha));
        }
    }

    private void Show(FigureData? figure)
    {
        Clear();
        data = figure;
        slots = new Sprite?[figure?.Parts.Length ?? 0];
        placed = new PlacedPart[slots.Length];
    }
}
