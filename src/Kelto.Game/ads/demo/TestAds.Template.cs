using NimbaAdsHelper;

namespace NimbaAdsDemo;

partial class TestAds
{
    Label videoState;
    Label interstitialState;

    protected override Node Build() => new Canvas().Holding(Kit.FullScreen(Palette.Plum,
        Kit.Frame(Kit.Ribbon(Kit.Label(TextStyles.Title, "Ads test scene")),
            new AdsTestDemoOptions(),
            DebugButtons.Make(Tone.Green, "Init SDK", Kit.ContentWidth, InitSDK),
            StateRow("Video ready", "VideoState", out videoState),
            StateRow("Interstitial ready", "InterstitialState", out interstitialState),
            Kit.Grid(2, new(424, 96), 12,
                DebugButtons.Make(Tone.Gold, "Play video", 424, PlayVideo),
                DebugButtons.Make(Tone.Gold, "Play interstitial", 424, PlayInterstitial),
                DebugButtons.Make(Tone.Gold, "Play banner", 424, PlayBanner),
                DebugButtons.Make(Tone.Red, "Destroy banner", 424, DestroyBanner)),
            DebugButtons.Make(Tone.Blue, "Show log", Kit.ContentWidth, ShowLog)).At(0, 50))).Node;

    static Box StateRow(string caption, string name, out Label state) => Kit.Well(height: 64).Holding(
        Kit.Label(TextStyles.Body, caption).Docked(Anchor.Left, 32),
        Kit.Label(TextStyles.Body, bool.FalseString).Named(name).Docked(Anchor.Right, -32).As(out state));
}
