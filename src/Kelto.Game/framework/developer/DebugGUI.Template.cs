/*
 * Builds the console's nodes. BuildConsole hands its buttons, toggles, rows and window to the
 * fields through As, so those fields are null until OnCreated has called it. OnUpdate later calls
 * BuildRow once for each log entry it shows.
 */
namespace GameUtil;

public partial class DebugGUI
{
    private const float RowWidth = 950;

    private Node window, rows;
    private ScrollView scroll;
    private KitButton openButton, closeButton, clearButton;
    private Toggle log, warning, error;

    /// <summary>
    /// The open button shows and the window starts hidden, the one-or-the-other state that
    /// mIsVisible keeps from then on.
    /// </summary>
    private Canvas BuildConsole() => new Canvas(DeveloperTools.SortOrder).Holding(
        Kit.Button(Tone.Violet, Caption("Console")).Sized(190, DeveloperTools.ButtonHeight)
            .Docked(Anchor.TopLeft, DeveloperTools.Home.X, DeveloperTools.Home.Y).With(new StripRow(0))
            .As(out openButton),
        Kit.FullScreen(Palette.Plum,
            Kit.Label(TextStyles.Title, "Console").Docked(Anchor.TopLeft, 44, -44),
            Kit.Row(12,
                Kit.Button(Tone.Red, Caption("Close")).Sized(190, 96).As(out closeButton),
                Kit.Button(Tone.Blue, Caption("Clear")).Sized(190, 96).As(out clearButton),
                Filter("Log").As(out log),
                Filter("Warning").As(out warning),
                Filter("Error").As(out error)).Docked(Anchor.Top, 0, -140),
            Kit.Tile(Palette.Ink, radius: 28).Stretched(new(40, 260, 40, 40)).Holding(
                Kit.Scroll(Kit.Column(18).As(out rows)).Stretched(24).As(out scroll)))
            .With(new Canvas(int.MaxValue)).Hidden().As(out window));

    private Label Caption(string text) => Kit.Label(TextStyles.Light.Sized(FontSize), text).Stretched();

    private Toggle Filter(string name)
    {
        var toggle = Kit.Tab(group: null, Caption(name)).Sized(190, 96);
        // Set before OnCreated subscribes to Changed, so building does not run ApplyFilters.
        toggle.IsOn = true;
        return toggle;
    }

    private Label BuildRow(Entry entry)
    {
        // Errors, asserts and exceptions share the red, as they share the error filter in
        // FilterOf.
        var color = entry.type switch { LogType.Log => Color.White, LogType.Warning => Palette.Boosted, _ => Tone.Red.Face };
        // Markup is off, so that tags within a message show as plain text.
        return Kit.Label(new(FontSize, color) { Alignment = Anchor.TopLeft, Markup = false }, entry.content).Sized(RowWidth, 0);
    }
}
