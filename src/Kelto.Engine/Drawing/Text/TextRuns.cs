/*
 * Turns a string into measured runs for TextBlock to lay out. Of strips the colour tags and passes
 * each stretch between them to Add, which cuts it at whitespace and typeface changes and has
 * Measured find each width. A word whose colour or typeface changes spans several runs, so callers
 * must join neighbours that are neither space nor break.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>A piece of a word in one colour and typeface; its width is that at size 1.</summary>
internal readonly record struct TextRun(string Text, Color? Color, SKTypeface Typeface, float Width)
{
    public bool IsBreak => Text == "\n";
    public bool IsSpace => Text == " ";
}

/// <summary>Cuts text into runs at spaces, line breaks, colour tags and changes of typeface.</summary>
internal static partial class TextRuns
{
    private const float MeasuringSize = 100;

    private static readonly SKFont measuring = Font(Typefaces.Bold, MeasuringSize);

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so one measured
    /// at 100 can be divided down and scaled to any size.
    /// </summary>
    public static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public static List<TextRun> Of(string text, bool markup)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color?>([null]);
        var done = 0;
        if (markup && text.Contains('<'))
        {
            foreach (Match tag in Tag().Matches(text))
            {
                Add(runs, text[done..tag.Index], colors.Peek());
                done = tag.Index + tag.Length;
                // An unreadable colour repeats the current one, so its closing tag still has an
                // entry to pop. The bottom null, meaning the style's own colour, survives stray
                // closing tags.
                if (tag.Groups[1].Success)
                    colors.Push(Color.TryParse(tag.Groups[1].Value, out var color) ? color : colors.Peek());
                else if (colors.Count > 1)
                    colors.Pop();
            }
        }

        Add(runs, text[done..], colors.Peek());
        return runs;
    }

    public static TextRun Measured(string text, Color? color, SKTypeface typeface)
    {
        using var other = typeface == Typefaces.Bold ? null : Font(typeface, MeasuringSize);
        return new(text, color, typeface, (other ?? measuring).MeasureText(text) / MeasuringSize);
    }

    private static void Add(List<TextRun> runs, string text, Color? color)
    {
        var (start, end, typeface) = (0, 0, Typefaces.Bold);
        foreach (var rune in text.EnumerateRunes())
        {
            var needed = rune.IsAscii ? Typefaces.Bold : Typefaces.For(measuring, rune.Value);
            // Must come before typeface changes, as Flush measures the pending piece with the old
            // one.
            if (needed != typeface || Rune.IsWhiteSpace(rune))
                Flush();
            typeface = needed;
            end += rune.Utf16SequenceLength;
            if (!Rune.IsWhiteSpace(rune))
                continue;
            // Each whitespace character gets its own run: "a\r\nb" gives "a", a space, a break and
            // "b".
            runs.Add(Measured(rune.Value == '\n' ? "\n" : " ", color, Typefaces.Bold));
            start = end;
        }

        Flush();

        void Flush()
        {
            if (end > start)
                runs.Add(Measured(text[start..end], color, typeface));
            start = end;
        }
    }

    [GeneratedRegex("""<color="?([#\w]+)"?>|</color>""")]
    private static partial Regex Tag();
}
