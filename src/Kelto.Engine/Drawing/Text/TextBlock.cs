using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Text set into a box: wrapped, and shrunk until it fits.</summary>
internal sealed class TextBlock : Drawing
{
    private const float LinePitch = 1.24f;
    private const float CapHeight = 0.727f;
    private const float SmallestSize = 6;

    private readonly TextStyle style;
    private readonly List<List<TextRun>> lines = [];

    /// <summary>The lines that end with a line break or the text.</summary>
    private readonly List<int> paragraphEnds = [];
    private float widestLine;

    /// <param name="box">An infinite side sets no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var runs = TextRuns.Of(text, style.Markup);
        FontSize = style.Size;
        bool fits;
        while (!(fits = TrySet(runs, Room(box.X), box.Y)) && FontSize > SmallestSize)
        {
            var readable = FontSize > TextStyle.SmallestReadable;
            FontSize = Math.Max(FontSize * 0.94f, readable ? TextStyle.SmallestReadable : SmallestSize);
        }

        if (fits)
            Balance(runs, box.Y);
    }

    public float FontSize { get; private set; }

    /// <summary>The space the lines take, without the outline's overhang.</summary>
    public Vector2 Extent => new Vector2(widestLine, lines.Count * LinePitch) * FontSize;

    public override Vector2 Size => Extent + new Vector2(2 * Margin);

    /// <summary>The space each line takes, the first at the top, measured from the bottom left of <see cref="Extent"/>.</summary>
    internal IEnumerable<Rect> Lines
    {
        get
        {
            var pitch = LinePitch * FontSize;
            for (var i = 0; i < lines.Count; i++)
            {
                var width = WidthOf(lines[i], 0, lines[i].Count) * FontSize;
                yield return new Rect((widestLine * FontSize - width) * style.Alignment.X, (lines.Count - 1 - i) * pitch, width, pitch);
            }
        }
    }

    private float OutlineWidth => style.Outline.A > 0 ? 2 + FontSize * 0.06f : 0;
    private float Margin => OutlineWidth + 2;

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth };
        if (OutlineWidth > 0)
            PaintRuns(canvas, paint, outline: true);
        PaintRuns(canvas, paint, outline: false);
    }

    private static float WidthOf(List<TextRun> runs, int from, int to)
    {
        var width = 0f;
        for (var i = from; i < to; i++)
            width += runs[i].Width;
        return width;
    }

    private void PaintRuns(SKCanvas canvas, SKPaint paint, bool outline)
    {
        paint.IsStroke = outline;
        var baseline = Margin + FontSize * (LinePitch + CapHeight) / 2;
        foreach (var line in lines)
        {
            var x = Margin + (widestLine - WidthOf(line, 0, line.Count)) * FontSize * style.Alignment.X;
            foreach (var run in line)
            {
                using var font = TextRuns.Font(run.Typeface, FontSize);
                paint.Color = (outline ? style.Outline : run.Color ?? style.Color).ToSkia();
                canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, font, paint);
                x += run.Width * FontSize;
            }

            baseline += FontSize * LinePitch;
        }
    }

    // The allowance lets a box that was measured from this very text hold it.
    private float Room(float width) => (width + 0.01f) / FontSize;

    /// <summary>
    /// Sets the lines as narrow as they go without one more of them, so that a wrapped text does not leave a word
    /// alone on its last line where a more even break exists. A text set from the left keeps its lines as full as they
    /// go instead, and narrows them only as far as it takes to give its last word company: even lines would leave the
    /// right of its box empty.
    /// </summary>
    private void Balance(List<TextRun> runs, float height)
    {
        // No narrower than the widest word, which would then be broken between its letters.
        var (count, narrow, wide) = (lines.Count, WidestWord(runs), widestLine + 0.001f);
        var fromLeft = style.Alignment.X == 0;
        if (count < 2 || narrow >= wide || (fromLeft && !EndsInOneWord()))
            return;

        var full = wide;
        for (var step = 0; step < 16 && wide - narrow > 0.002f; step++)
        {
            var room = (narrow + wide) / 2;
            if (TrySet(runs, room, height) && lines.Count == count)
                wide = room;
            else
                narrow = room;
        }

        if (fromLeft)
        {
            // Between the evenest setting, whose last line holds more than its last word, and the fullest, whose does not.
            (narrow, var alone) = (wide, full);
            for (var step = 0; step < 16 && alone - narrow > 0.002f; step++)
            {
                var room = (narrow + alone) / 2;
                if (TrySet(runs, room, height) && lines.Count == count && !EndsInOneWord())
                    narrow = room;
                else
                    alone = room;
            }

            wide = narrow;
        }

        TrySet(runs, wide, height);
    }

    /// <summary>Whether a paragraph that wraps leaves its last word alone on its last line.</summary>
    private bool EndsInOneWord()
    {
        for (var (at, first) = (0, 0); at < paragraphEnds.Count; first = paragraphEnds[at++] + 1)
        {
            if (paragraphEnds[at] > first && !HasTwoWords(lines[paragraphEnds[at]]))
                return true;
        }

        return false;

        static bool HasTwoWords(List<TextRun> line)
        {
            for (var i = 1; i < line.Count; i++)
            {
                if (line[i - 1].IsSpace && !line[i].IsSpace)
                    return true;
            }

            return false;
        }
    }

    private static float WidestWord(List<TextRun> runs)
    {
        var (widest, word) = (0f, 0f);
        foreach (var run in runs)
        {
            word = run.IsSpace || run.IsBreak ? 0 : word + run.Width;
            widest = Math.Max(widest, word);
        }

        return widest;
    }

    /// <param name="room">The widest a line may be, at size 1.</param>
    private bool TrySet(List<TextRun> runs, float room, float height)
    {
        var used = widestLine = 0;
        lines.Clear();
        lines.Add([]);
        paragraphEnds.Clear();
        for (int start = 0, end = 1; start < runs.Count; start = end++)
        {
            while (end < runs.Count && IsWordPart(runs[start]) && IsWordPart(runs[end]))
                end++;
            var width = WidthOf(runs, start, end);
            if (runs[start].IsBreak)
                EndParagraph();
            else if (runs[start].IsSpace)
                Append(runs[start], onlyIfRoom: true);
            else if (width > room && FontSize <= TextStyle.SmallestReadable && height >= 2 * FontSize)
                AppendLetters(runs[start..end]);
            else
                AppendWord(start, end, width);
        }

        paragraphEnds.Add(lines.Count - 1);

        // A line needs only its letters' height; the rest of the pitch may overhang.
        return widestLine <= room && ((lines.Count - 1) * LinePitch + 1) * FontSize <= height;

        static bool IsWordPart(TextRun run) => !run.IsSpace && !run.IsBreak;

        void EndParagraph()
        {
            paragraphEnds.Add(lines.Count - 1);
            NewLine();
        }

        void NewLine()
        {
            while (lines[^1] is [.., { IsSpace: true }])
                lines[^1].RemoveAt(lines[^1].Count - 1);
            lines.Add([]);
            used = 0;
        }

        void Append(TextRun run, bool onlyIfRoom = false)
        {
            used += run.Width;
            if (onlyIfRoom && used > room)
                return;
            lines[^1].Add(run);
            if (!run.IsSpace)
                widestLine = Math.Max(widestLine, used);
        }

        void AppendWord(int from, int to, float width)
        {
            if (used > 0 && used + width > room)
                NewLine();
            for (var i = from; i < to; i++)
                Append(runs[i]);
        }

        void AppendLetters(List<TextRun> word)
        {
            foreach (var letter in word.SelectMany(run =>
                run.Text.EnumerateRunes().Select(rune => TextRuns.Measured(rune.ToString(), run.Color, run.Typeface))))
            {
                if (used > 0 && used + letter.Width > room)
                    NewLine();
                Append(letter);
            }
        }
    }
}
