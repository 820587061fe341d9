namespace KeltoView;

public partial class Kit
{
    /// <summary>
    /// A framed violet ground across a popup, on which a picture shines. What overhangs it is cut off, but for the sparkles
    /// of a glory on it, which keep inside.
    /// </summary>
    public static Box Stage(float height, params IEnumerable<IElement> children)
    {
        var stage = Tile(Tone.Violet.Lip).Sized(ContentWidth, height).Holding(
            new Node().Stretched(Slab.OutlineWidth).With(new Mask(radius: 30)).Holding(children));
        KeepSparklesWithin(stage.Node, height - 2 * Slab.OutlineWidth);
        return stage;
    }
}
