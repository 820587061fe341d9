/*
 * Builds the tip's box and fills the two fields that Show works through, the label for the text
 * and the tween for its coming and going.
 */
namespace KeltoView;

public partial class KeltoLabelTipsView
{
    private Label m_TxtTips;
    /// <summary>
    /// Show writes the stay time into the delay of tween 1, so the fade-out must stay second.
    /// </summary>
    private UIViewTween m_ViewTween;

    // Over the market it keeps to the sky, between the offers and the city's sign.
    protected override Node Build() =>
        new Box(Palette.Ink, radius: 40) { Outline = Palette.Cream, OutlineWidth = 4 }
            .At(0, 460)
            .Floating()
            .With(new Row { FitsWidth = true, FitsHeight = true, Padding = new(48, 28) })
            .With(new UIViewTween
            {
                playOnEnable = false,
                StartSingleTweens = [SingleTween.Fade(0, 1, 0.15f), SingleTween.Fade(1, 0, 0.3f)],
            }, out m_ViewTween)
            .Holding(new Label("", TextStyles.Body.In(Palette.Cream).Sized(40)) { MaxWidth = 840 }.As(out m_TxtTips))
            .Node;
}
