/*
 * Builds the unlock question around a stage with a picture, a hidden name and the cost. Init
 * writes the cost, while ShowSubject reveals the name.
 */
namespace KeltoView;

public partial class KeltoUnlockConfirmView
{
    internal KitButton m_ConfimBtn;
    internal Label m_CostText, m_SubjectText;
    /// <summary>
    /// Shows the diamond until ShowSubject is given a picture of its own.
    /// </summary>
    private Image m_SubjectImg;

    protected override Node Build() =>
        Kit.Popup("Unlock_Confirm_Title", out m_BackBtn,
            Kit.Stage(height: 420,
                Kit.Glory(760).At(0, 50),
                Kit.Picture(SpriteLoadHelper.Atl_StoreViewAsset, "kt_reward_diamond_icon").Sized(180).At(0, 95).As(out m_SubjectImg),
                Kit.Label(TextStyles.Light.Sized(48)).Sized(800, 64).At(0, -42).Hidden().As(out m_SubjectText),
                Kit.Label(TextStyles.Light.Sized(48)).Sized(800, 90).At(0, -136).As(out m_CostText)),
            Kit.Button(Tone.Green, "Unlock_Confirm_Yes").Sized(460, 130).As(out m_ConfimBtn));
}
