/*
 * Lays out the daily reward popup: a text, a fixed-height well with a scrolling grid of four
 * columns, and the collect button. Build leaves the grid empty and hands out the nodes that
 * OnCreated then wires and fills.
 */
namespace KeltoView;

public partial class KeltoDailyRewardView
{
    /// <summary>
    /// ScrollToToday takes half of this as its scroll limit, so the well and the scrolling must
    /// share it.
    /// </summary>
    private const float WindowHeight = 980;

    internal Button m_BackBtn;
    internal KitButton m_CollectBtn;
    internal ScrollView m_RewardItemScroll;
    private Node m_RewardItemContentTra;

    protected override Node Build() =>
        Kit.Popup("Daily_Reward_Title", out m_BackBtn,
            Kit.Paragraph("Daily_Reward_Text"),
            Kit.Well(900, WindowHeight).Holding(
                Kit.Scroll(new Node()
                        .With(new Grid(columns: 4, KeltoDailyRewardItem.ItemSize, spacing: new(22))
                        {
                            FitsWidth = true,
                            FitsHeight = true,
                            Padding = new(0, 26),
                        })
                        .As(out m_RewardItemContentTra))
                    .Stretched().As(out m_RewardItemScroll)),
            Kit.Button(Tone.Green, "Daily_Reward_Collect").Sized(460, 130).As(out m_CollectBtn));
}
