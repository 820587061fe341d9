namespace KeltoView;

/// <summary>A floor's box of goods in the frame of a level: what lies in a slot, and what flies when it is moved.</summary>
internal sealed class MergeItemPicture : Component
{
    private Image frame = null!;
    private Label levelText = null!;
    private Node goods = null!;

    public CanvasGroup Group => Node.Get<CanvasGroup>();

    public void ShowGoods(int floor) => KeltoGoodsManager.GetGoodsBoxGo(floor, goods);

    public void ShowLevel(int level)
    {
        frame.Sprite = MergeItems.FrameOf(level);
        levelText.Text = $"{level}";
        levelText.Style = levelText.Style.In(MergeItems.ColorOf(level));
    }

    protected override Node Build() => new Image().Sized(220).With(new CanvasGroup()).As(out frame).Holding(
        new Node().Sized(136).At(0, 16).As(out goods),
        Kit.Label(TextStyles.Light.Sized(46)).Sized(84, 56).At(0, -76).As(out levelText)).Node;
}
