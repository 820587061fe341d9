/*
 * Builds the frame of a list popup and resizes its panel as rows come in. BuildList makes the
 * panel, heading, close button and scrolling well, and sets the two nodes that AddRow then uses,
 * so it must run before the first AddRow. The panel starts at its full height and takes its fitted
 * height only when a row is added. Creation and destruction each log an event under dialogEvent.
 */
namespace KeltoView;

/// <summary>A popup of the map that lists markets or areas. It grows with its rows up to a limit, and then scrolls.</summary>
public abstract class MapListView(string path, string dialogEvent) : KeltoBasePopupUIView
{
    private const float HeadHeight = 190;
    private const float FootHeight = 56;
    private const float MaxHeight = 1500;

    // Between the list's well and the panel's sides.
    private const float Side = (Kit.PopupWidth - Kit.ContentWidth) / 2 - Kit.WellRim;

    private Node m_TfBG = null!, m_TfContent = null!;

    protected Node BuildList(string titleKey, string hintKey, Tone tone) => Kit.Modal(
        Kit.Panel().Sized(Kit.PopupWidth, MaxHeight).Blocking().AsNode(out m_TfBG).Holding(
            Kit.Ribbon(Kit.Text(titleKey, TextStyles.Title), tone).Anchored(Anchor.Top, 0, -8),
            Kit.CloseButton().Anchored(Anchor.TopRight, -26, -16).As<Button>(out m_BackBtn),
            Kit.Text(hintKey, TextStyles.Body.Sized(34)).Sized(Kit.ContentWidth, 100).Docked(Anchor.Top, 0, -74),
            Kit.ListWell(Kit.Column(0).As(out m_TfContent), 0, out _).Stretched(new(Side, HeadHeight, Side, FootHeight))));

    protected T AddRow<T>(T row) where T : IElement
    {
        m_TfContent.Instantiate(row);
        // The height is worked out afresh from all the rows after each addition. Rows of 400 in
        // total give 190 + 56 + 400 = 646 plus the two rims; past 1500 the panel stops growing and
        // the well scrolls.
        m_TfBG.Sized(Kit.PopupWidth,
            Math.Min(HeadHeight + FootHeight + 2 * Kit.WellRim + m_TfContent.Children.Sum(each => each.Size.Y), MaxHeight));
        return row;
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        EventLogger.Instance.LogEvent(dialogEvent, "action", "show");
        SetUIName(path);
    }

    protected override void OnDestroyed() => EventLogger.Instance.LogEvent(dialogEvent, "action", "close");

    protected override void CloseAction() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
}
