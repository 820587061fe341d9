namespace KeltoView;

public partial class Kit
{
    public const float PopupWidth = 960;

    /// <summary>The width of what stands in a popup.</summary>
    public const float ContentWidth = 860;

    private const float OpenSeconds = 0.24f;
    private const float CloseSeconds = 0.14f;

    /// <summary>The standard popup: the game dimmed, and on it a frame as high as its rows.</summary>
    public static Node Popup(string title, out Button back, params IEnumerable<IElement> rows) =>
        Popup(Text(title, TextStyles.Title), out back, rows);

    public static Node Popup(Label title, out Button back, params IEnumerable<IElement> rows) =>
        Modal(Frame(Ribbon(title), out back, rows));

    /// <summary>A cream panel as high as its rows, with the heading over its top edge and a close button on its corner.</summary>
    public static Node Frame(IElement heading, out Button back, params IEnumerable<IElement> rows)
    {
        var close = CloseButton();
        back = close;
        return Frame(heading, rows).Holding(close.Anchored(Anchor.TopRight, -26, -16).Floating());
    }

    /// <summary>The same without a close button.</summary>
    public static Node Frame(IElement heading, params IEnumerable<IElement> rows) =>
        Panel().Sized(PopupWidth, 0).Blocking()
            .With(new Column(spacing: 26) { FitsHeight = true, Padding = new(0, 112, 0, 62) })
            .Holding(rows)
            .Holding(heading.Anchored(Anchor.Top, 0, -8).Floating())
            .Node;

    /// <summary>The root of a view that dims and blocks the game, and pops its content in and out.</summary>
    public static Node Modal(IElement content) => Overlay(content.With(Pop()));

    /// <summary>The root of a view that dims and blocks the game, and fades in and out as a whole.</summary>
    public static Node Overlay(params IEnumerable<IElement> children) =>
        new Box(Palette.Dim).Stretched().Blocking().With(Fade()).Holding(children).Node;

    /// <summary>The root of a view that fills the screen. It has no tweens; add <see cref="Fade"/> if it should.</summary>
    public static Node FullScreen(Color backdrop, params IEnumerable<IElement> children) =>
        new Box(backdrop).Stretched().Blocking().Holding(children).Node;

    /// <summary>Fades in, and fades out to close the view.</summary>
    public static UIViewTween Fade() => new()
    {
        StartSingleTweens = [SingleTween.Fade(0, 1, CloseSeconds)],
        EndSingleTweens = [SingleTween.Fade(1, 0, CloseSeconds)],
    };

    /// <summary>Springs open and shrinks away. It leaves ending the close to a <see cref="Fade"/> above it.</summary>
    public static UIViewTween Pop() => new()
    {
        StartSingleTweens = [SingleTween.Scale(0.8f, 1, OpenSeconds, Ease.OutBack)],
        EndSingleTweens = [SingleTween.Scale(1, 0.85f, CloseSeconds, Ease.InQuad)],
        IsExecuteCloseAction = false,
    };
}
