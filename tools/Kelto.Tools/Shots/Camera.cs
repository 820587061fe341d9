namespace Kelto.Tools;

/// <summary>Takes pictures of the running game, and notes what a proof-reader would object to in them.</summary>
/// <param name="folder">Where the pictures go; with null they are only drawn and checked.</param>
internal sealed class Camera(string? folder)
{
    private const string MissingText = "Unknown Localization key!";
    private const int CheckHeight = 320;

    public List<string> Complaints { get; } = [];

    /// <param name="name">For a view, the last segment of its path; further states of it add "-state".</param>
    public void Take(HeadlessHost game, string name)
    {
        Complaints.AddRange(ProofRead(game).Select(complaint => $"{name}: {complaint}"));
        if (folder == null)
            game.Capture(CheckHeight).Dispose();
        else
            game.SavePng(Path.Combine(folder, name + ".png"));
    }

    /// <summary>Has a contact sheet written into the folder it is given, when there is one.</summary>
    public void Sheet(Action<string> write)
    {
        if (folder != null)
            write(folder);
    }

    public static List<string> ProofRead(HeadlessHost game)
    {
        using var scope = game.Runtime.Foreground.Enter();
        return
        [
            .. Scene.FindAll<Label>()
                .Where(label => label.Text.Contains(MissingText) || label.IsSqueezed)
                .Select(label => $"\"{label.Text}\" {(label.IsSqueezed ? "is too long for" : "shows on")} {label.Node}"),
            .. ArrowCheck.CoveredTexts(),
        ];
    }
}
