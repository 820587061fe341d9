namespace Kelto.Engine;

/// <summary>
/// Text that wraps and shrinks to stay inside its rect. A side that the template leaves at 0 follows the text instead:
/// an unsized label is as large as its words, and one sized (600, 0) wraps at 600 and grows downward.
/// </summary>
public sealed class Label : Graphic
{
    private (bool Width, bool Height)? follows;
    private (TextBlock Block, Vector2 Box, Color Ink)? set;

    public Label(string? text, TextStyle style) => (Text, Style) = (text, style);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => field ?? "";
        set
        {
            if (field == value)
                return;
            field = value;
            Touch();
            Reset();
        }
    }

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
            Touch();
            Reset();
        }
    }

    /// <summary>How wide a label that follows its text may get before it wraps or shrinks.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The space that the text takes as it is set now.</summary>
    public Vector2 TextSize => Block.Extent;

    /// <summary>The space each line of the text takes in its node, the first at the top.</summary>
    internal IEnumerable<Rect> Lines
    {
        get
        {
            var block = Block;
            var origin = (Node.Size - block.Extent) * Style.Alignment;
            return block.Lines.Select(line => line.Moved(origin.X, origin.Y));
        }
    }

    /// <summary>How many lines the text is set on.</summary>
    public int LineCount => Block.Lines.Count();

    /// <summary>The space the text's last line takes in its node, measured from the node's bottom left.</summary>
    public Rect LastLine => Lines.LastOrDefault();

    /// <summary>The size the text is set in, once shrunk to fit its box.</summary>
    public float FontSize => Block.FontSize;

    /// <summary>The text had to go below a readable size to fit.</summary>
    public bool IsSqueezed => Text != "" && Block.FontSize < Math.Min(Style.Size, TextStyle.SmallestReadable);

    private TextBlock Block
    {
        get
        {
            var box = new Vector2(
                follows?.Width == true ? MaxWidth : Node.Size.X,
                follows?.Height == true ? float.PositiveInfinity : Node.Size.Y);
            var ink = Color.WithAlpha(1);
            if (set is not { } known || known.Box != box || known.Ink != ink)
                set = (new TextBlock(Text, Style.In(ink), box), box, ink);
            return set.Value.Block;
        }
    }

    /// <summary>Lets the sides that follow the text catch up with it.</summary>
    internal void Fit()
    {
        var (width, height) = follows ??= (IsUnsized(axis: 0), IsUnsized(axis: 1));
        if (width || height)
            Node.SizeDelta = new(width ? TextSize.X : Node.SizeDelta.X, height ? TextSize.Y : Node.SizeDelta.Y);
    }

    protected override void OnCreated() => Fit();

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Text == "" || !painter.IsVisible(rect))
            return;
        var block = Block;
        var center = rect.Min + (rect.Size - block.Extent) * Style.Alignment + block.Extent / 2;
        painter.Draw(block, Rect.Around(center, block.Size), Color.White.WithAlpha(Alpha));
    }

    private bool IsUnsized(int axis) => Node.SizeDelta[axis] == 0 && Node.AnchorMin[axis] == Node.AnchorMax[axis];

    private void Reset()
    {
        set = null;
        if (follows != null)
            Fit();
    }
}
