/*
 * Lays out the full-screen advert as a single node tree and fills the fields that the rest of the
 * class works with. OnCreated attaches handlers to the three buttons, and OnUpdate writes the bar,
 * the countdown and which button can be pressed, so Build must have run before either. Whether the
 * ad is rewarded changes only the captions here.
 */
using KeltoView;

namespace Kelto.StandIns.Ads;

// The advert runs outside the game, as a real one would, so it has none of the game's localised texts.
public partial class HouseAdvertView
{
    private static readonly (string Figure, string Clip)[] cast =
        [("Worker0", "zengyi"), ("Guide", "fighting"), ("Worker1", "zengyi"), ("Worker3", "zengyi")];

    public Button Picture;
    public KitButton SkipButton;
    public KitButton CloseButton;
    /// <summary>
    /// Shows the share of time gone: with 2 of the 5 seconds left, OnUpdate sets it to 0.6.
    /// </summary>
    private ProgressBar progress;
    private Label countdown;

    protected override Node Build() => new Canvas().Holding(Kit.FullScreen(Tone.Violet.Lip,
        Kit.Glory(1700).At(0, 130),
        new Box(Palette.Ink, Box.Round).Sized(440, 64).Docked(Anchor.Top, 0, -44)
            .Holding(Kit.Label(TextStyles.Light.Sized(34), "Placeholder advert")),
        Kit.Picture("UIBase", "kt_logo").At(0, 640).With(Motion.Pulse(1.05f)),
        Kit.Label(TextStyles.Title.Sized(64), "Build it. Stock it. Cash in!").At(0, 430),
        new Particles(Kit.Sprite("kt_icon_cash0"), Kit.Sprite("kt_icon_diamond"), Kit.Sprite("kt_icon_cash0"))
        {
            Loops = true,
            Count = 22,
            Lifetime = 1.7f,
            Angle = (35, 145),
            Speed = (500, 760),
            Size = (60, 96),
            Gravity = 1000,
        }.At(0, 60),
        Kit.Picture("MarketUnlocked", "Kt_market_unlocked1").Sized(760, 684).At(0, 40).Pressable(out Picture),
        Kit.Row(20, cast.Select(actor => new Figure(actor.Figure, actor.Clip).Sized(225, 300))).At(0, -330),
        Kit.Panel().Sized(1000, 380).Docked(Anchor.Bottom, 0, 50).Holding(
            Kit.Label(TextStyles.Heading).Sized(900, 70).At(0, 120).As(out countdown),
            Kit.Bar(860).At(0, 45).As(out progress),
            Captioned(Tone.Red, rewarded ? "Skip (no reward)" : "Skip").At(-220, -76).As(out SkipButton),
            Captioned(Tone.Green, rewarded ? "Close and collect" : "Close").At(220, -76).As(out CloseButton)))).Node;

    /// <summary>
    /// Both buttons share this width. At 220 to either side of the middle, 420 wide, they reach to
    /// 10 from it and leave a gap of 20.
    /// </summary>
    private static KitButton Captioned(Tone tone, string text) =>
        Kit.Button(tone, Kit.Label(TextStyles.Light, text).Stretched()).Sized(420, 124);
}
