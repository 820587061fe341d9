/*
 * Lays out the expedition rules as a static popup, one row for each rule, with no logic beyond
 * building it.
 */
namespace KeltoView;

/// <summary>The rules of the expeditions.</summary>
[View(KeltoViewPrefabName.KELTO_EXPLOR_TIP_VIEW)]
public sealed class KeltoExplorTipView() : SmallDialog(KeltoViewPrefabName.KELTO_EXPLOR_TIP_VIEW)
{
    protected override Node Build() =>
        Kit.Popup("Expedition_Title", out m_BackBtn,
            Rule("kt_explor_icon", "Expedition_Rule_Daily"),
            Rule("kt_diamond_icon_clear", "Expedition_Rule_Rarity"),
            Rule("kt_icon_unknown", "Expedition_Rule_Surprise"),
            Rule("kt_explor_chart", "Expedition_Rule_Reroll"));

    /// <summary>
    /// The picture starts at 20 and is 124 wide, so it ends at 144; the text's inset of 164 leaves
    /// a gap of 20 beside it.
    /// </summary>
    private static Box Rule(string picture, string key) => Kit.Well(height: 180).Holding(
        Kit.Picture(SpriteLoadHelper.Atl_ExplorView, picture).Sized(124).Docked(Anchor.Left, 20),
        Kit.Text(key, TextStyles.Body.Left).Stretched(new(164, 12, 18, 12)));
}
