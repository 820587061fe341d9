namespace KeltoView;

/// <summary>Says that the diamonds do not suffice, and leads to the store, which tells where they are earned.</summary>
[View(Path)]
public sealed class KeltoNoDiamondsView() : ItemDialog(Path)
{
    public const string Path = KeltoViewPrefabName.KELTO_NODIAMONDVIEW;

    internal KitButton m_GoToShopBtn = null!;

    public string ButtonTextStr
    {
        get => m_GoToShopBtn.Caption.Text;
        set => m_GoToShopBtn.Caption.Text = value;
    }

    /// <summary>What the button does when the store is open already.</summary>
    public Action? MoveStoreScroll { get; set; }

    protected override Node Build() =>
        Dialog("Store_NoDiamonds_Title", Kit.Button(Tone.Blue, "Store_Go").Sized(520, 130).As(out m_GoToShopBtn));

    protected override void OnCreated()
    {
        base.OnCreated();
        var diamonds = Kit.Sprite("kt_reward_diamond_icon", SpriteLoadHelper.Atl_StoreViewAsset);
        Describe(Kit.Localize("Store_NoDiamonds_Text"), diamonds);
        m_GoToShopBtn.Clicked += GoToShop;
    }

    private void GoToShop()
    {
        ExitView();
        if (KeltoWindowManager.GetView(KeltoStoreView.Path) == null)
            KeltoStoreView.Open();
        else
            MoveStoreScroll?.Invoke();
    }
}
