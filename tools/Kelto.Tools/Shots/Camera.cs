using System.Text.RegularExpressions;

namespace Kelto.Tools;

/// <summary>Takes pictures of the running game, and notes what a proof-reader would object to in them.</summary>
/// <param name="folder">Where the pictures go; with null they are only drawn and checked.</param>
/// <param name="hasSheets">Whether the contact sheets are written too.</param>
internal sealed class Camera(string? folder, bool hasSheets = true)
{
    private const string MissingText = "Unknown Localization key!";
    private const int CheckHeight = 320;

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

    /// <param name="atRest">Whether nothing is growing or shrinking, so that the size of the texts can be judged too.</param>
    public static List<string> ProofRead(HeadlessHost game, bool atRest = false)
    {
        using var scope = game.Runtime.Foreground.Enter();
        return [.. Scene.FindAll<Label>().Select(label => Objection(label, atRest)).OfType<string>()];
    }

    private static string? Objection(Label label, bool atRest) => label switch
    {
        _ when label.Text.Contains(MissingText) || NoAmount.IsMatch(label.Text) => $"\"{label.Text}\" shows on {label.Node}",
        { IsSqueezed: true } => $"\"{label.Text}\" is too long for {label.Node}",
        _ when atRest && IsTiny(label) => $"\"{label.Text}\" is smaller than readable on {label.Node}",
        _ => null,
    };

    // What a number that has gone wrong looks like: not a number, an infinity, or a power of ten in place of a unit.
    private static readonly Regex NoAmount = new(@"NaN|Infinity|∞|\d[eE][+-]?\d", RegexOptions.CultureInvariant);

    // Its style, or a scale above it, puts a text that is on screen below the smallest readable size.
    private static bool IsTiny(Label label)
    {
        const float Rounding = 0.5f;
        var shown = label.Node.ScreenRect;
        return label.Text.Trim() != "" && label.Node.Rect.Height > 0 && shown.Overlaps(Screen.SafeArea)
            && label.Style.Size * shown.Height / label.Node.Rect.Height < TextStyle.SmallestReadable - Rounding;
    }
}
