/*
 * Lays out the ads console on its own canvas and leaves each part that needs wiring in a field
 * through As(out ...), so Build has to run before OnCreated subscribes to the buttons. Text
 * reaches the content label through Show, which first swaps three named colours for palette ones.
 * The match is exact and case-sensitive: "<color=Red>" is replaced, while "<color=red>" passes
 * through unchanged.
 */
namespace NimbaAdsHelper;

public partial class DebugEventLogView
{
    // Over the game, its developer overlays and any banner.
    private const int SortOrder = 2000;

    internal DebugDropdown StatusDropdown;
    internal DebugDropdown PlatformDropdown;
    internal Label ContentText;
    internal KitButton CloseButton;
    internal KitButton LogButton;
    internal KitButton ConfigButton;
    internal KitButton ToggleTypeButton;
    internal KitButton ClearLogButton;
    /// <summary>
    /// Written by ShowLogs alone, so it changes together with the log text below it.
    /// </summary>
    private Label typeLabel;

    /// <summary>
    /// The dropdowns get SortOrder + 1, here 2001, to rank above the console's own 2000; raise both
    /// together if the console has to move up.
    /// </summary>
    protected override Node Build() => new Canvas(SortOrder).Holding(Kit.FullScreen(Palette.Plum,
        Kit.Label(TextStyles.Title, "Ads console").Docked(Anchor.TopLeft, 44, -44),
        Kit.Label(TextStyles.Amount.Sized(38)).Docked(Anchor.TopRight, -180, -54).As(out typeLabel),
        Kit.CloseButton().Docked(Anchor.TopRight, -40, -26).As(out CloseButton),
        Kit.Row(20,
            new DebugDropdown("Stage", SortOrder + 1).As(out StatusDropdown),
            new DebugDropdown("Network", SortOrder + 1).As(out PlatformDropdown)).Docked(Anchor.Top, 0, -150),
        Kit.Tile(Palette.Ink, radius: 28).Stretched(new(40, 270, 40, 160)).Holding(
            Kit.Scroll(Kit.Label(new TextStyle(26, Color.White) { Alignment = Anchor.TopLeft }).Sized(940, 0).As(out ContentText))
                .Stretched(24)),
        Kit.Row(16,
            DebugButtons.Make(Tone.Blue, "Log", 238).As(out LogButton),
            DebugButtons.Make(Tone.Blue, "Config", 238).As(out ConfigButton),
            DebugButtons.Make(Tone.Violet, "Next type", 238).As(out ToggleTypeButton),
            DebugButtons.Make(Tone.Red, "Clear", 238).As(out ClearLogButton)).Docked(Anchor.Bottom, 0, 36))).Node;

    // The pure colours that log lines name are unreadable on the dark ground.
    private void Show(string text) => ContentText.Text = text
        .Replace("<color=Green>", $"<color={Palette.Lime}>")
        .Replace("<color=Red>", $"<color={Tone.Red.Face}>")
        .Replace("<color=Blue>", $"<color={Tone.Blue.Face}>");
}
