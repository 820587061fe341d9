/*
 * Lays out the career popup: a row of three tabs above one shared space that holds all three
 * panels. The panels lie over each other, and OnStarted ties each to its tab so that the toggle
 * decides whether it shows.
 */
namespace KeltoView;

public partial class KeltoUserCareerView
{
    /// <summary>
    /// Shared by the three toggles, so that turning one on turns the others off.
    /// </summary>
    private readonly ToggleGroup tabs = new();

    internal Button m_BackBtn;
    internal Toggle m_UserInfoTog, m_AreaInfoTog, m_SettingTog;
    internal KeltoUserInfoView m_UserInfoView;
    private KeltoUserAreaInfoView m_AreaInfoView;
    private KeltoSettingView m_SettingView;

    protected override Node Build() =>
        Kit.Popup("Career_Title", out m_BackBtn,
            Kit.Row(16,
                Tab("Career_Profile", out m_UserInfoTog),
                Tab("Career_Markets", out m_AreaInfoTog),
                Tab("Career_Settings", out m_SettingTog)),
            new Node(
                new KeltoUserInfoView().Docked(Anchor.Top).As(out m_UserInfoView),
                new KeltoUserAreaInfoView().Stretched().As(out m_AreaInfoView),
                new KeltoSettingView().Docked(Anchor.Top).As(out m_SettingView)).Sized(Kit.ContentWidth + 2 * Kit.WellRim, 1000));

    /// <summary>
    /// Bind later looks up the slab and the label on the toggle's node to recolour them, so a tab
    /// needs both.
    /// </summary>
    private Slab Tab(string key, out Toggle toggle) =>
        new Slab(Tone.Plum).Sized(276, 104).Holding(Kit.Text(key, TextStyles.Light).At(0, 5))
            .With(new Toggle { Group = tabs }, out toggle).With(new ButtonAnimation());
}
