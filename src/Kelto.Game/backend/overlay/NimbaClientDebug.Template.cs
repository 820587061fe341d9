/*
 * Builds the overlay's node tree and fills the fields that the other half of the class works with.
 * The tree has two parts, a small entrance button and the page it opens, and both are built
 * hidden. OnStarted then binds the buttons and decides whether the entrance shows, so a control
 * added here does nothing until it is bound there.
 */
namespace NimbaClient;

public partial class NimbaClientDebug
{
    private const int SortOrder = 900;

    /// <summary>
    /// Sits in row 1 of the developer tools' strip, so its position follows DeveloperTools.Place.
    /// </summary>
    internal KitButton debugEntrance;
    /// <summary>
    /// The hint does not limit the input; ChangeGroup checks the text.
    /// </summary>
    internal TextField changeGroupNumInputField;
    internal Label userInfoText;
    /// <summary>
    /// Starts as "Debug" and is rewritten by OnUpdate with the frame rate.
    /// </summary>
    private Label debugEntranceText;
    /// <summary>
    /// OpenPage and ClosePage switch this node on and off; it is not rebuilt between openings.
    /// </summary>
    private Node debugPage;
    private KitButton changeToM, changeToG, changeToL, deleteUser, adsLog, changeGroupButton;
    private Button close;

    protected override Node Build() => new Canvas(SortOrder).Named(nameof(NimbaClientDebug)).Holding(
        Kit.Button(Tone.Violet, Kit.Label(TextStyles.Small, "Debug").Stretched().As(out debugEntranceText))
            .Named("DebugEntrance").Sized(190, DeveloperTools.ButtonHeight)
            .Docked(Anchor.TopLeft, DeveloperTools.Place(1, DeveloperTools.Home).X, DeveloperTools.Place(1, DeveloperTools.Home).Y)
            .With(new StripRow(1)).Hidden()
            .As(out debugEntrance),
        Kit.Popup(Kit.Label(TextStyles.Title, "Backend user"), out close,
            Kit.Well(height: 460).Holding(
                Kit.Label(TextStyles.Body with { Alignment = Anchor.TopLeft, Markup = false })
                    .Stretched(new(16, 20)).Named("UserInfoText").As(out userInfoText)),
            Kit.Row(25,
                DeveloperKit.Button("User type m", out changeToM, width: 270).Named("ChangeToMButton"),
                DeveloperKit.Button("User type g", out changeToG, width: 270).Named("ChangeToGButton"),
                DeveloperKit.Button("User type l", out changeToL, width: 270).Named("ChangeToLButton")),
            Kit.Row(20,
                DeveloperKit.Field("Group, 1 to 4", out changeGroupNumInputField).Named("ChangeGroupInputField"),
                DeveloperKit.Button("Change group", out changeGroupButton, Tone.Green).Named("ChangeGroupButton")),
            Kit.Row(20,
                DeveloperKit.Button("Delete user", out deleteUser, Tone.Red).Named("DeleteUserButton"),
                DeveloperKit.Button("Ads log", out adsLog).Named("AdsLogButton")))
            .Named("DebugPage").Hidden().As(out debugPage)).Node;
}
