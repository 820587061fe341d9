namespace KeltoView;

public partial class Kit
{
    /// <summary>A raised panel, cream unless said otherwise.</summary>
    public static Slab Panel(Tone? tone = null, float radius = 48) => new(tone ?? Tone.Cream, radius) { Lip = 20 };

    /// <summary>A raised white card, for one item of a list.</summary>
    public static Slab Card(Tone? tone = null) => new(tone ?? Tone.Paper, radius: 32) { Lip = 10 };

    /// <summary>A flat, slightly darker area on a cream panel.</summary>
    public static Box Well(float width = ContentWidth, float height = 88) =>
        new Box(Palette.Sand, radius: 24).Sized(width, height);

    /// <summary>How far a list's well reaches round its rows.</summary>
    public const float WellRim = 20;

    /// <summary>
    /// A list that scrolls in a well a little wider than its rows, under whose rim the rows pass: a row cut at the list's
    /// end reads as going on below it, not as broken off.
    /// </summary>
    public static Box ListWell(IElement rows, float height, out ScrollView scroll) =>
        Well(ContentWidth + 2 * WellRim, height).Holding(
            Scroll(new Node().With(new Column(0) { FitsWidth = true, FitsHeight = true, Padding = new(0, WellRim) }).Holding(rows))
                .Stretched().As(out scroll));

    /// <summary>
    /// Lets a list's well take only its rows' height, within the least and the most it may, so that a short list ends
    /// under its last row and not in an empty band.
    /// </summary>
    public static void FitWell(Node well, Node rows, float most, float least = 0)
    {
        rows.RebuildLayout();
        well.SizeDelta = well.SizeDelta with { Y = Math.Clamp(rows.Size.Y + 2 * WellRim, least, most) };
    }

    /// <summary>A flat outlined shape, such as the ground behind a picture.</summary>
    public static Box Tile(Color color, float radius = 36) =>
        new(color, radius) { Outline = Palette.Ink, OutlineWidth = Slab.OutlineWidth };

    /// <summary>A coloured plate with a heading on it.</summary>
    public static Slab Ribbon(Label title, Tone? tone = null) =>
        new Slab(tone ?? Tone.Blue, radius: 42).Sized(640, 128).Holding(title.Stretched(new(30, 12, 30, 24)));

    /// <summary>An icon and a number, side by side.</summary>
    public static Node Amount(Currency currency, out Image icon, out Label amount, TextStyle? style = null)
    {
        style ??= TextStyles.Amount;
        return Row(10, Icon(currency, style.Size * 1.25f).As(out icon), Label(style).As(out amount));
    }

    /// <summary>A dark counter whose icon overlaps its left end.</summary>
    public static Box Pill(Sprite? sprite, out Image icon, out Label text, float width = 300, float height = 68) =>
        new Box(Palette.Ink.WithAlpha(0.94f), Box.Round).Sized(width, height).Holding(
            new Image(sprite).Sized(height * 1.15f).Anchored(Anchor.Left, height * 0.42f).As(out icon),
            Label(new TextStyle(height * 0.6f, Color.White)).Stretched(new(height * 1.05f, 0, height * 0.3f, 0)).As(out text));

    public static ProgressBar Bar(float width, float height = 44) => new ProgressBar().Sized(width, height);

    /// <summary>A progress bar with a text over it.</summary>
    public static ProgressBar Bar(float width, float height, out Label text) =>
        CountingBar(width, height).Holding(Label(TextStyles.Small).Stretched(new(12, 0)).As(out text));

    /// <summary>A progress bar that a white count lies over: its fill is the darker green, against which the count reads.</summary>
    public static ProgressBar CountingBar(float width, float height) =>
        new ProgressBar { Color = Palette.Gain }.Sized(width, height);

    /// <summary>The dot that says there is something new, on its parent's top right corner. It starts hidden.</summary>
    public static Node RedDot(float size = 36) =>
        new Box(Palette.Alert, Box.Round) { Outline = Palette.Ink, OutlineWidth = 4 }
            .Sized(size).Anchored(Anchor.TopRight, -8, -8).Floating().Hidden().With(Motion.Pulse(1.2f)).Node;

    private const string SparklesName = "Sparkles";

    // How far past the field that it is born in a glory's sparkle drifts and grows.
    private const float SparkleReach = 120;

    /// <summary>Slowly turning rays and drifting sparkles, to put behind a reward.</summary>
    /// <param name="within">The height round its middle that the sparkles keep to, as in a framed picture.</param>
    public static Node Glory(float size = 560, float within = float.PositiveInfinity) => new Node(
        Icon("kt_rays", size).With(Motion.Spin()),
        new Particles(Sprite("kt_sparkle")) { Loops = true, Count = 7, Lifetime = 1.8f, Speed = (10, 50), Size = (26, 54) }
            .Sized(size * 0.7f, SparkleField(size * 0.7f, within)).Named(SparklesName)).Floating();

    /// <summary>Keeps the sparkles of every glory under the node within that height round the node's middle.</summary>
    internal static void KeepSparklesWithin(Node node, float height)
    {
        foreach (var sparkles in node.AllInTree<Particles>(includeInactive: true).Where(found => found.Node.Name == SparklesName))
        {
            var glory = sparkles.Node.Parent!;
            var field = sparkles.Node.SizeDelta;
            sparkles.Node.SizeDelta = field with { Y = SparkleField(field.Y, height - 2 * Math.Abs(glory.LocalPosition.Y)) };
        }
    }

    private static float SparkleField(float field, float within) => Math.Clamp(within - 2 * SparkleReach, 0, field);
}
