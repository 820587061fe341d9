namespace Kelto.Engine;

/// <param name="Size">The largest size; text shrinks from it to fit its box.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The smallest size that still reads well. Text goes below it only rather than leave its box.</summary>
    public const float SmallestReadable = 24;

    /// <summary>No outline when clear.</summary>
    public Color Outline { get; init; }

    /// <summary>Where the text lies in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether <c>&lt;color=#rrggbb&gt;</c> tags are read. Off for anything a player typed.</summary>
    public bool Markup { get; init; } = true;

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}
