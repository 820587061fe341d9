/*
 * Fills a popup with one row for each boost level of a single station. Init turns the tip type
 * into an UpgradeStation and reads the levels, diamonds and ratios from it; the rows go into the
 * column that Build has prepared.
 */
namespace KeltoView;

/// <summary>Lists every boost level of a station with what it brings.</summary>
[View(KeltoViewPrefabName.KELTO_UPGRADE_TIP_VIEW)]
public sealed class KeltoUpgradeTipView : KeltoBasePopupUIView
{
    private Node m_TipItemContent = null!;

    /// <param name="workerIndex">The floor, counted from 0; it matters only for a floor.</param>
    public void Init(TypeOfUpgradeTip type, int workerIndex)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        SetUIName(KeltoViewPrefabName.KELTO_UPGRADE_TIP_VIEW);
        // Stations count floors from 1, so index 0 becomes Floor(1). A type other than Worker or
        // Elevator falls to the shop.
        var station = type switch
        {
            TypeOfUpgradeTip.Worker => UpgradeStation.Floor(workerIndex + 1),
            TypeOfUpgradeTip.Elevator => UpgradeStation.Elevator,
            _ => UpgradeStation.Shop,
        };
        // Rows are only added here, so a second Init on the same popup would list the levels
        // twice.
        foreach (var level in station.BoostLevels)
        {
            m_TipItemContent.Instantiate(new KeltoUpgradeTipItem())
                .Init(station.Level >= level, $"+{station.DiamondsPerBoost}", station.RatioAt(level), level);
        }
    }

    protected override Node Build() => Kit.Popup("Upgrade_Bonus_Title", out m_BackBtn,
        Kit.Paragraph("Upgrade_Bonus_Text"),
        Kit.ListWell(Kit.Column(12).As(out m_TipItemContent), 1140, out _));

    protected override void CloseAction() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
}
