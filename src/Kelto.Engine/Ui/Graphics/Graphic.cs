namespace Kelto.Engine;

/// <summary>
/// A component that draws, behind its node's children. It catches no taps: see <see cref="Node.CatchesPointer"/>.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public ValueTween<float> FadeTo(float alpha, double seconds) =>
        new(this, seconds, () => Alpha, (from, t) => Alpha = float.Lerp(from, alpha, t));

    public ValueTween<Color> ColorTo(Color color, double seconds) =>
        new(this, seconds, () => Color, (from, t) => Color = Color.Lerp(from, color, t));

    internal void Paint(Painter painter, Rect rect) => Draw(painter, rect);

    /// <summary>
    /// Whether what it draws may change from one frame to the next with no setting of it or its node changing, as with a
    /// clock: it is then recorded anew in every frame.
    /// </summary>
    internal virtual bool ChangesByItself => false;

    /// <summary>Says that what it draws has changed otherwise than through a setting of the engine's, so it is recorded anew.</summary>
    protected void Redraw() => Touch();

    /// <summary>Draws in the node's own space, in which it has that rect. It must change nothing that the game can see.</summary>
    protected abstract void Draw(Painter painter, Rect rect);
}
