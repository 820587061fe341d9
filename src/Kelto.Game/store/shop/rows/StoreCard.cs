namespace KeltoView;

/// <summary>A row with one picture and one price. The whole card buys, as does the button on it.</summary>
public abstract class StoreCard : StoreRow
{
    internal Button m_BuyBtn = null!;
    internal KitButton m_BuySmallBtn = null!;
    internal Label m_TileText = null!;
    protected Image m_ItemIconImg = null!;
    private int mDiamondPrice;

    internal Label m_PriceText => m_BuySmallBtn.Price;

    protected void ShowPrice(int diamonds)
    {
        mDiamondPrice = diamonds;
        m_PriceText.Text = $"{diamonds}";
        ShowPayable();
    }

    protected override void OnCreated() =>
        Listen(() => Player.OnSuperCashChanged += ShowPayable, () => Player.OnSuperCashChanged -= ShowPayable);

    private void ShowPayable() => m_BuySmallBtn.ShowPayable(PlayerState.Account.SuperCash >= mDiamondPrice);

    protected void SetBuyAction(Action buy)
    {
        m_BuyBtn.SetListener(buy);
        m_BuySmallBtn.SetListener(buy);
    }

    /// <param name="title">What stands between the picture and the price.</param>
    /// <param name="badge">What lies on the picture.</param>
    protected Node Card(Vector2 size, Color ground, IElement title, IElement badge) =>
        Kit.Card(Tone.Cream).Sized(size).Pressable(out m_BuyBtn).Holding(
            new Box(ground, radius: 22).Stretched(new(16, 16, 16, 176)).Holding(
                Kit.Icon("kt_rays", 210),
                new Image().Stretched(8).As(out m_ItemIconImg),
                badge),
            title.Anchored(Anchor.Bottom, 0, 148),
            Kit.PriceButton(Currency.Diamonds).Sized(270, 98).Docked(Anchor.Bottom, 0, 22).As(out m_BuySmallBtn)).Node;
}
