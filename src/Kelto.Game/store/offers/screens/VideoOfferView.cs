using NimbaClient;

namespace KeltoView;

/// <summary>A screen that offers something for a video, and more of it for diamonds.</summary>
public abstract class VideoOfferView : Component
{
    private const string Placement = "vip_customer";

    internal Button m_BackBtn = null!;
    internal KitButton m_WatchAdBtn = null!, m_DiamondBtn = null!;

    protected static KeltoUserDataController User => KeltoUserDataController.Instance;

    protected static KeltoVexBehaviorTrackHelper Tracker => KeltoVexBehaviorTrackHelper.Instance;

    protected static NimbaAdDisplayConfig Places => NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!;

    protected static void PlayClick() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);

    /// <summary>When the diamonds do not suffice, the store opens where it says how to get some.</summary>
    protected static bool HasDiamondsOrOpenStore(int price)
    {
        if (PlayerState.Account.SuperCash >= price)
            return true;

        KeltoStoreView.OpenAt(store => store.MoveToDiamond);
        return false;
    }

    /// <param name="price">The diamonds that <paramref name="buy"/> costs: the button is grey while the player has fewer.</param>
    protected void Wire(Action back, Action watch, Action buy, int price)
    {
        m_BackBtn.Clicked += back;
        m_WatchAdBtn.Clicked += watch;
        m_DiamondBtn.Clicked += buy;
        m_DiamondBtn.KeepPayable(() => PlayerState.Account.SuperCash >= price);
    }

    protected void ShowVideo(Action onRewarded) => KeltoAdsShowController.Instance.ShowVideo(Placement, (rewarded, _) =>
    {
        if (rewarded)
            onRewarded();
    }, Node);

    protected void Close() => KeltoWindowManager.CloseView(Node);

    /// <summary>The two ways to pay side by side, each under what it gives.</summary>
    protected Node Choices(Sprite? icon, out Label forVideo, out Label forDiamonds, out Label price)
    {
        var row = Kit.Row(20,
            Choice(Palette.Butter, icon, out forVideo, KeltoRewardVideoButtonText.WatchButton().As(out m_WatchAdBtn)),
            Choice(Palette.Sky, icon, out forDiamonds, Kit.PriceButton(Currency.Diamonds).As(out m_DiamondBtn)));
        price = m_DiamondBtn.Price;
        return row;
    }

    private static Box Choice(Color ground, Sprite? icon, out Label gain, KitButton button) =>
        new Box(ground, radius: 32).Sized(420, 300).Holding(
            Kit.Row(14, new Image(icon).Sized(84), Kit.Label(TextStyles.Light.Sized(68)).As(out gain)).At(0, 72),
            button.Sized(360, 124).Docked(Anchor.Bottom, 0, 26));
}
