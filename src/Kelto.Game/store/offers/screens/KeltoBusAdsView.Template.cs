/*
 * Builds the bus popup, whose labels stay blank until OnCreated writes the rolled number into
 * them. Choices hands its labels back as video gain, diamond gain and price; all three have the
 * same type, so a swap would compile.
 */
namespace KeltoView;

public partial class KeltoBusAdsView
{
    internal Label m_TxtTip, m_TxtAdsTip, m_TxtDiamondCost, m_TxtDiamondTip;

    protected override Node Build() => Kit.Popup("Bus_Title", out m_BackBtn,
        Kit.Stage(height: 440,
            Kit.Glory(920),
            Kit.Tile(Palette.Night, radius: 0).Sized(Kit.PopupWidth, 110).Docked(Anchor.Bottom, 0, -10),
            Kit.Picture(SpriteLoadHelper.Atl_RewardAdsView, "kt_bus").Sized(600, 350).At(0, -16).With(Motion.Bob(6, 0.25f))),
        Kit.Label(TextStyles.Heading).Sized(Kit.ContentWidth, 90).As(out m_TxtTip),
        Choices(Kit.Sprite("kt_rewardads_customer", SpriteLoadHelper.Atl_RewardAdsView),
            out m_TxtAdsTip, out m_TxtDiamondTip, out m_TxtDiamondCost));
}
