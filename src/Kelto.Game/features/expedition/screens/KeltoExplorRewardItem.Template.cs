/*
 * Stacks the three looks of a reward in one tile: a clear group with icon and amount, a vague
 * picture and an unknown sign. Init in the other half switches the groups and supplies the
 * sprites.
 */
namespace KeltoView;

public partial class KeltoExplorRewardItem
{
    private Node m_ClearObj, m_UnknownIconObj;
    private Image m_ClearIconImg, m_TimeIconObj, m_VagueIconImg;
    private Label m_RewardTimeText;

    protected override Node Build() => Kit.Tile(Color.White, radius: 24).Sized(122, 140).Holding(
        new Node(
            new Image().Sized(84).At(0, 18).As(out m_ClearIconImg),
            Kit.Row(3,
                new Image().Sized(30).As(out m_TimeIconObj),
                Kit.Label(TextStyles.Body.Sized(28)).As(out m_RewardTimeText)).At(0, -43)).As(out m_ClearObj),
        new Image().Sized(104).As(out m_VagueIconImg),
        new Image(Art("kt_icon_unknown")).Sized(104).AsNode(out m_UnknownIconObj)).Node;
}
