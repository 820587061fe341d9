namespace Kelto.Tools;

/// <summary>Takes pictures of the running game, and notes what a proof-reader would object to in them.</summary>
/// <param name="folder">Where the pictures go; with null they are only drawn and checked.</param>
internal sealed class Camera(string? folder)
{
    private const string MissingText = "Unknown Localization key!";
    private const int CheckHeight = 320;

    /// <summary>What the text's size may lose to a scale that is not quite whole.</summary>
    private const float Rounding = 0.5f;

    public List<string> Complaints { get; } = [];

    /// <param name="name">For a view, the last segment of its path; further states of it add "-state".</param>
    public void Take(HeadlessHost game, string name)
    {
        Complaints.AddRange(ProofRead(game).Concat(ProofReadAtRest(game)).Select(complaint => $"{name}: {complaint}"));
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
        ];
    }

    /// <summary>What only a screen that has come to rest must pass: in the middle of a tween, text may be small and move.</summary>
    private static List<string> ProofReadAtRest(HeadlessHost game)
    {
        using var scope = game.Runtime.Foreground.Enter();
        return
        [
            .. ArrowCheck.CoveredTexts(),
            .. Scene.FindAll<Label>()
                .Where(label => label.Node.IsActiveInScene && label.Alpha > 0 && label.Text.Trim() != "")
                .Where(label => !label.IsSqueezed && OnScreenSize(label) < TextStyle.SmallestReadable - Rounding)
                .Select(label => $"\"{label.Text}\" is drawn {OnScreenSize(label):0.#} units high on {label.Node}"),
        ];
    }

    /// <summary>The size of the text as the player sees it, after every scale above it, such as the map's zoom.</summary>
    private static float OnScreenSize(Label label) =>
        label.Node.Size.X > 0 ? label.FontSize * label.Node.ScreenRect.Width / label.Node.Size.X : label.FontSize;
}
