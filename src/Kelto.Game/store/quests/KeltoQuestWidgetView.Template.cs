/*
 * Builds the quest card, whose whole background is the button, and fits the title into it. Two
 * contents share the card: title, bar and reward while the quest runs, and the claim row, hidden
 * at first, once it is done. The light strip lies in a masked node of its own, where Sweep moves
 * it. FitTitle judges the text that is in the label, so the text has to be set before it is
 * called.
 */
namespace KeltoView;

public partial class KeltoQuestWidgetView
{
    internal Button m_BtnNowTask;
    internal Label m_TxtTitle, m_TxtProgress;
    internal Node m_GOComplete;
    private Label m_TxtReward, m_TxtClaim;
    private Node m_GODoing, m_GORewardBG;
    private Image m_ImgBg;
    private Box m_RTFLine;
    internal ProgressBar m_RTFProgress;

    // A title takes one line, centred over the bar, and shrinks a little to keep to it; one that still does not fit takes
    // two, at the smallest readable size, clear of the card's top and well above the bar.
    private const float TitleWidth = 356, TitleLeft = 20;
    /// <summary>
    /// Top is the distance from the card's upper edge, so one line covers 23 to 63 and two lines
    /// cover 11 to 71.
    /// </summary>
    private static readonly (float Top, float Height) OneLine = (23, 40), TwoLines = (11, 60);
    private static readonly TextStyle Title = TextStyles.Body.Sized(26).Left;

    protected override Node Build() =>
        new Image().As(out m_ImgBg).Pressable(out m_BtnNowTask).Holding(
            new Node(
                    Kit.Label(Title).Sized(TitleWidth, OneLine.Height)
                        .Docked(Anchor.TopLeft, TitleLeft, -OneLine.Top).As(out m_TxtTitle),
                    Kit.Bar(286, 36, out m_TxtProgress).Docked(Anchor.BottomLeft, 20, 13).As(out m_RTFProgress))
                .Stretched().AsNode(out m_GODoing),
            new Node(
                    Kit.Icon(Currency.Cash, 58).At(0, 18),
                    Kit.Label(TextStyles.Body.Sized(26)).Sized(96, 32).At(0, -28).As(out m_TxtReward))
                .Anchored(Anchor.Right, -58).AsNode(out m_GORewardBG),
            new Node(new Box(Color.White, Box.Round).Sized(0, 34).FullWidth().As(out m_RTFLine))
                .Stretched(8).With(new Mask(radius: 22)),
            Kit.Row(18,
                    Kit.Text("Quest_Claim", TextStyles.Light),
                    Kit.Amount(Currency.Cash, out _, out m_TxtClaim, TextStyles.Amount.Sized(40)))
                .At(0, 4).Hidden().With(Motion.Pulse(1.05f)).AsNode(out m_GOComplete)).Node;

    private void FitTitle()
    {
        // Goes back to one line first. The previous title may have left the small style and the
        // tall box behind, and IsSqueezed would then judge the new title by those.
        m_TxtTitle.Style = Title;
        m_TxtTitle.Node.Sized(TitleWidth, OneLine.Height).Docked(Anchor.TopLeft, TitleLeft, -OneLine.Top);
        if (!m_TxtTitle.IsSqueezed)
            return;
        m_TxtTitle.Style = Title.Sized(TextStyle.SmallestReadable);
        m_TxtTitle.Node.Sized(TitleWidth, TwoLines.Height).Docked(Anchor.TopLeft, TitleLeft, -TwoLines.Top);
    }
}
