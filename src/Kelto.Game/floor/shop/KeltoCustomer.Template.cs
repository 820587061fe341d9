namespace KeltoView;

public partial class KeltoCustomer
{
    /// <summary>The customer's own rect, which the figure's head and cart reach past.</summary>
    public const float Width = 160;

    private const int Looks = 5;

    // The looks of this many customers before, whom the next of a bus stands beside in the line.
    private const int RecentLooksAvoided = 2;

    /// <summary>
    /// The widest a price gets on its tag: with its coin, a good gap short of the queue's pitch, so that the tags of
    /// neighbours in the queue stand side by side on their carts, however long the price.
    /// </summary>
    private const float PriceWidth = 112;

    /// <summary>The cash icon in front of a price.</summary>
    private const float PriceIconSize = 26;

    /// <summary>
    /// Where the price sits on the cart, under the hands and the goods, at its back, so that in a queue it stays on its own
    /// customer and clear of whoever stands ahead.
    /// </summary>
    private static readonly Vector2 PriceTag = new(20, 51);

    private static readonly Vector2 BubbleSize = new(96, 104);

    /// <summary>
    /// Where the bubble of one who found nothing may stand, by its foot: over the head a little behind it, a little ahead
    /// of it, or high over it, above the heads of the row behind.
    /// </summary>
    private static readonly Vector2[] BubblePlaces = [new(-20, 236), new(40, 236), new(-20, 380)];

    /// <summary>The slots of an avatar's cart.</summary>
    private static readonly string[] CartGoods = ["goods1", "goods2"];

    internal Label m_CurrentAmountText;
    internal CanvasGroup m_Group;
    internal Node m_ImgAngryObj, m_AmountObj;
    private Node m_CustomerContent;
    internal Image m_ImgEmojiIcon;

    protected override Node Build() => new Node { CullsChildren = true }.Sized(Width, 240).Pivoted(Anchor.Bottom).Hidden()
        .With(new CanvasGroup { CatchesPointer = false }, out m_Group)
        .Holding(
            new Node().Anchored(Anchor.Bottom).As(out m_CustomerContent),
            // Over the head, a little behind it: ahead of the customer, over the empty cart, it lay on whoever walks out in
            // front of them, a step ahead and above. Where that lies on another's head, it stands elsewhere over the head.
            new Image().Sized(BubbleSize).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, BubblePlaces[0].X, BubblePlaces[0].Y).With(new Motion(Throb)).Hidden()
                .As(out m_ImgEmojiIcon).AsNode(out m_ImgAngryObj),
            // The price sits on the cart, clear of the faces of those who walk behind. A long one shrinks a little, so
            // that the tags of a queue keep apart.
            Kit.Row(0,
                new Image(SpriteLoadHelper.GetCashIconSprite()).Sized(PriceIconSize),
                new Label("", TextStyles.Amount.Sized(30)) { MaxWidth = PriceWidth }.As(out m_CurrentAmountText))
                .Anchored(Anchor.Bottom, PriceTag.X, PriceTag.Y).Hidden().As(out m_AmountObj),
            MarketArt.Bar(out m_progressTra).Anchored(Anchor.Top, -20, 64).Scaled(1 / MarketLayout.Shop.Scale)
                .As(out m_progressObj));

    private static Tween Throb(Node icon) =>
        Tween.Number(icon, 0, 1, seconds: 1, t => icon.Scale = new((float)(1 + 0.3 * double.SinPi(8 * t) * (1 - t))))
            .Eased(Ease.Linear).Looped();

    [Template(KeltoAreaResLoadHelper.TemplateRoot + "CustomerAvatar", Variants = Looks)]
    private static Figure Avatar(int look) => KeltoAreaResLoadHelper.NewFigure("CustomerAvatar" + look);
}
