namespace Kelto.Engine;

/// <summary>
/// A tree that is drawn and hit as a whole, in the order of its <see cref="SortOrder"/>. Nothing shows outside one. On a
/// node deeper in a canvas it lifts that node out of the outer one's order and masks.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    private static readonly RunLocal<List<Canvas>> running = new(() => []);

    /// <summary>Higher is in front; among equals, the nearer one, and then the one enabled later.</summary>
    public int SortOrder { get; set; } = sortOrder;

    /// <summary>How far from the camera it stands.</summary>
    public int Distance { get; set; }

    /// <summary>Back to front.</summary>
    internal static List<Canvas> InDrawingOrder()
    {
        // An insertion sort: stable, and free when nothing has changed.
        var all = running.Value;
        for (var i = 1; i < all.Count; i++)
        {
            for (var j = i; j > 0 && all[j - 1].IsInFrontOf(all[j]); j--)
                (all[j - 1], all[j]) = (all[j], all[j - 1]);
        }

        return all;
    }

    /// <summary>A canvas that brings its own node is a root: the whole screen, in units of 1080 x 1920.</summary>
    protected override Node Build() => new Node().Sized(Screen.Size).Scaled(Screen.WorldUnitsPerPixel);

    protected override void OnAttached() => Node.Canvas = this;

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled() => running.Value.Remove(this);

    private bool IsInFrontOf(Canvas other) =>
        SortOrder == other.SortOrder ? Distance < other.Distance : SortOrder > other.SortOrder;
}
