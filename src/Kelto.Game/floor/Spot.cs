namespace KeltoView;

/// <summary>A rectangle as the market is drawn: measured right and down from the top-left corner of what holds it.</summary>
public readonly record struct Spot(float X, float Y, float Width = 0, float Height = 0)
{
    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public float Bottom => Y + Height;

    /// <summary>The middle of the top edge, where a hint points.</summary>
    public Spot Top => new(Center.X, Y);

    public static Spot Around(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, width, height);

    public Spot Moved(float right, float down) => this with { X = X + right, Y = Y + down };

    /// <summary>The same place, measured from another spot's corner.</summary>
    public Spot Within(Spot outer) => Moved(-outer.X, -outer.Y);

    // Only the four numbers: the spots worked out from them, as its top, would print spots without end.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append($"X = {X}, Y = {Y}, Width = {Width}, Height = {Height}");
        return true;
    }
}
