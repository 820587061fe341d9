using NimbaAdsHelper;

namespace NimbaAdsDemo;

public partial class TestAds
{
    // Lower than elsewhere, so that the whole scene fits between the development tools and the banner.
    private const float ButtonHeight = 76;

    /// <summary>What the frame leaves free at the foot for the banner, which is as tall as the tab bar.</summary>
    private const float BannerBand = Kit.BottomBarHeight + 10;

    private Label videoState;
    private Label interstitialState;

    protected override Node Build() => DeveloperKit.Stage(
        Kit.Frame(Kit.Ribbon(Kit.Label(TextStyles.Title, "Ads test scene")),
            new AdsTestDemoOptions(),
            DebugButtons.Make(Tone.Green, "Init SDK", Kit.ContentWidth, InitSDK, ButtonHeight),
            StateRow("Video ready", "VideoState", out videoState),
            StateRow("Interstitial ready", "InterstitialState", out interstitialState),
            Kit.Grid(2, new(424, ButtonHeight), 12,
                DebugButtons.Make(Tone.Gold, "Play video", 424, PlayVideo, ButtonHeight),
                DebugButtons.Make(Tone.Gold, "Play interstitial", 424, PlayInterstitial, ButtonHeight),
                DebugButtons.Make(Tone.Gold, "Play banner", 424, PlayBanner, ButtonHeight),
                DebugButtons.Make(Tone.Red, "Destroy banner", 424, DestroyBanner, ButtonHeight)),
            DebugButtons.Make(Tone.Blue, "Show log", Kit.ContentWidth, ShowLog, ButtonHeight)), BannerBand);

    private static Box StateRow(string caption, string name, out Label state) => Kit.Well(height: 64).Holding(
        Kit.Label(TextStyles.Body, caption).Docked(Anchor.Left, 32),
        Kit.Label(TextStyles.Body, bool.FalseString).Named(name).Docked(Anchor.Right, -32).As(out state));
}
