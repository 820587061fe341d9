/*
 * Lays out one dialog for two looks, starting with the usual one: stars and both buttons. The
 * diamond row lies hidden in the same stage, until SetUi swaps it with the stars for a rewarded
 * user.
 */
namespace KeltoView;

public partial class KeltoRateUsView
{
    /// <summary>
    /// SetUi reuses this height when it moves the rate button to the middle.
    /// </summary>
    private const float ButtonsY = -210;

    internal KitButton m_CancelBtn, m_RateBtn;
    private Node m_MoneyUserUiObj, m_GoodUserUiObj;
    private Label m_DiamondCountText, m_RateText, m_TitleText;

    protected override Node Build() =>
        Kit.Popup(Kit.Text("Rate_Us_Title", TextStyles.Title).As(out m_TitleText), out m_BackBtn,
            new Node().Sized(Kit.ContentWidth, 540).Holding(
                Kit.Stage(height: 250,
                    Kit.Glory(900),
                    new Node().Holding(Enumerable.Range(-2, 5).Select(Star)).As(out m_GoodUserUiObj),
                    Kit.Row(20,
                        Kit.Picture(SpriteLoadHelper.Atl_StoreViewAsset, "kt_reward_diamond_icon"),
                        Kit.Label(TextStyles.Amount.Sized(96)).As(out m_DiamondCountText)).Hidden().As(out m_MoneyUserUiObj))
                    .Docked(Anchor.Top),
                Kit.Text("Rate_Us_Question", TextStyles.Body.Sized(40)).Sized(Kit.ContentWidth, 140)
                    .At(0, -62).As(out m_RateText),
                Kit.Button(Tone.Blue, "Rate_Us_Later").At(-210, ButtonsY).As(out m_CancelBtn),
                Kit.Button(Tone.Green, "Rate_Us_Rate").At(210, ButtonsY).As(out m_RateBtn)));

    /// <summary>
    /// Arranges the stars as an arch, with fromMiddle from -2 to 2: the middle one has size 160 at
    /// (0, 18), while 2 gives size 128 at (304, -22), turned by -18.
    /// </summary>
    private static Image Star(int fromMiddle) =>
        Kit.Icon("kt_icon_star", 160 - 16 * Math.Abs(fromMiddle))
            .At(152 * fromMiddle, 18 - 10 * fromMiddle * fromMiddle)
            .Rotated(-9 * fromMiddle);
}
