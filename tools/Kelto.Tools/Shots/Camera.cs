using System.Text.RegularExpressions;

namespace Kelto.Tools;

/// <summary>Takes pictures of the running game, and notes what a proof-reader would object to in them.</summary>
/// <param name="folder">Where the pictures go; with null they are only drawn and checked.</param>
/// <param name="hasSheets">Whether the contact sheets are written too.</param>
internal sealed class Camera(string? folder, bool hasSheets = true)
{
    private const string MissingText = "Unknown Localization key!";
    private const int CheckHeight = 320;

    /// <summary>What the text's size may lose to a scale that is not quite whole.</summary>
    private const float Rounding = 0.5f;

    public List<string> Complaints { get; } = [];

    /// <param name="name">For a view, the last segment of its path; further states of it add "-state".</param>
    public void Take(HeadlessHost game, string name)
    {
        Complaints.AddRange(ProofRead(game, atRest: true).Select(complaint => $"{name}: {complaint}"));
        if (folder == null)
            game.Capture(CheckHeight).Dispose();
        else
            game.SavePng(Path.Combine(folder, name + ".png"));
    }

    /// <summary>Has a contact sheet written into the folder it is given, when there is one.</summary>
    public void Sheet(Action<string> write)
    {
        if (folder != null && hasSheets)
            write(folder);
    }

    /// <param name="atRest">
    /// Whether nothing is growing, shrinking or moving, so that the size of the texts, the tutorial's arrow and what lies
    /// over the controls and the texts can be judged too.
    /// </param>
    public static List<string> ProofRead(HeadlessHost game, bool atRest = false)
    {
        using var scope = game.Runtime.Foreground.Enter();
        var logs = Scene.FindAll<DebugGUI>().Select(console => console.Node).ToList();
        var texts = Scene.FindAll<Label>().Select(label => Objection(label, atRest, logs.Exists(label.Node.IsWithin)))
            .OfType<string>();
        return [.. atRest ? texts.Concat(ArrowCheck.CoveredTexts()).Concat(ArrowCheck.DarkThingsUnder()).Concat(CoverCheck.Covered()) : texts];
    }

    /// <param name="isLogged">Whether it is a line of the log, which shows each message as it was written.</param>
    private static string? Objection(Label label, bool atRest, bool isLogged) => label switch
    {
        _ when label.Text.Contains(MissingText) || NoAmount.IsMatch(label.Text) => $"\"{label.Text}\" shows on {label.Node}",
        { IsSqueezed: true } => $"\"{label.Text}\" is too long for {label.Node}",
        _ when !isLogged && DoubleSpace.IsMatch(ColourTag.Replace(label.Text, "")) =>
            $"\"{label.Text}\" has two spaces between words on {label.Node}",
        _ when atRest && !isLogged && WrapsShort(label) =>
            $"\"{label.Text}\" wraps short of its box, {label.TextSize.X / label.Node.Size.X:P0} wide, on {label.Node}",
        _ when atRest && IsTiny(label) => $"\"{label.Text}\" is drawn {OnScreenSize(label):0.#} units high on {label.Node}",
        _ when label.Node.Parent?.Find<ProgressBar>() is { } bar && Contrast(label.Style.Color, bar.Color) < LegibleContrast =>
            $"\"{label.Text}\" is hard to read over the fill of its bar on {label.Node}",
        _ => null,
    };

    // What a count needs against the fill that it lies over, as large text does against its ground.
    private const double LegibleContrast = 3;

    private static double Contrast(Color one, Color other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

        static double Luminance(Color color) => 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    // What a number that has gone wrong looks like: not a number, an infinity, or a power of ten in place of a unit.
    private static readonly Regex NoAmount = new(@"NaN|Infinity|∞|\d[eE][+-]?\d", RegexOptions.CultureInvariant);

    // A run of spaces is set as wide as its spaces, so two between words leave a visible hole.
    private static readonly Regex DoubleSpace = new(@"\S {2,}\S", RegexOptions.CultureInvariant);
    private static readonly Regex ColourTag = new(@"<color=[^>]*>|</color>", RegexOptions.CultureInvariant);

    // A text set from the left whose wrapped lines all stop well short of its box leaves the right of it half empty.
    private static bool WrapsShort(Label label) =>
        label.Node.IsActiveInScene && label.Style.Alignment.X == 0 && !label.Text.Contains('\n')
        && label.TextSize.Y > 1.5f * label.FontSize * 1.24f && label.TextSize.X < 0.8f * label.Node.Size.X;

    private static bool IsTiny(Label label) =>
        label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != ""
        && label.Node.ScreenRect.Overlaps(Screen.SafeArea) && OnScreenSize(label) < TextStyle.SmallestReadable - Rounding;

    /// <summary>The size of the text as the player sees it, after every scale above it, such as the map's zoom.</summary>
    private static float OnScreenSize(Label label) =>
        label.Node.Size.X > 0 ? label.FontSize * label.Node.ScreenRect.Width / label.Node.Size.X : label.FontSize;
}
