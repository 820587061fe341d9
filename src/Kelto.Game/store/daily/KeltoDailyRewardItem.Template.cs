/*
 * Builds a day's card for both widths: the first reward's icon and text, a hidden second half and
 * a hidden tick. Init later fills them and shows what the day needs.
 */
namespace KeltoView;

public partial class KeltoDailyRewardItem
{
    private Image m_MainIconImg, m_MainIcon1Img, m_BackgroundImg, m_AddImg;
    private Label m_RewardDesText, m_RewardDes1Text, m_DaysText;
    internal Node m_DoneObj;
    /// <summary>
    /// Its centre is at 2 * 107 - 10 = 204, and the plus sign inside it at -103 ends up at 101,
    /// near the wide card's middle at 107.
    /// </summary>
    private Node m_BigItemObj;

    protected override Node Build() =>
        new Node().Sized(ItemSize).Holding(
            new Image(Picture("kt_daily_bg")).As(out m_BackgroundImg).Holding(
                Kit.Label(TextStyles.Small.Sized(30)).Sized(170, 44).At(0, 82).As(out m_DaysText)),
            RewardIcon().As(out m_MainIconImg),
            RewardText().As(out m_RewardDesText),
            new Node(
                new Image(Picture("kt_daily_add7")).At(-BigItemPos.X + 4, -8).As(out m_AddImg),
                RewardIcon().As(out m_MainIcon1Img),
                RewardText().As(out m_RewardDes1Text)).At(2 * BigItemPos.X - 10, 0).Hidden().As(out m_BigItemObj),
            new Image(Picture("kt_daily_done")).Sized(62).At(58, 26).Hidden().AsNode(out m_DoneObj));

    private static Image RewardIcon() => new Image().Sized(124, 110);

    private static Label RewardText() => Kit.Label(TextStyles.Body.Sized(34)).Sized(150, 44).At(0, -73);
}
