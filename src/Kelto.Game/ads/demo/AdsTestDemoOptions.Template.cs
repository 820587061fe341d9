/*
 * Builds two grids of switches, networks above and formats below, each followed by a label that
 * the other half of the class fills with the current choice. A switch reads its starting state
 * from the option manager and afterwards only reports that it was flipped. The manager then flips
 * its own value, so the two agree because they start out equal.
 */
namespace NimbaAdsDemo;

public partial class AdsTestDemoOptions
{
    /// <summary>
    /// Serves as the size of both the grid cells and the switches, so changing it keeps them
    /// matched.
    /// </summary>
    private static readonly Vector2 cell = new(280, 60);

    private Label platformStatus;
    private Label typeStatus;

    protected override Node Build() => Kit.Column(14,
        Kit.Grid(3, cell, 10,
            Switch(AdsPlatform.fb_an, toggleFb),
            Switch(AdsPlatform.admob, toggleAdmob),
            Switch(AdsPlatform.applovin, toggleApplovin),
            Switch(AdsPlatform.ironsource, toggleIronsource),
            Switch(AdsPlatform.vungle, toggleVungle),
            Switch(AdsPlatform.fyber, toggleFyber),
            Switch(AdsPlatform.unity, toggleUnity),
            Switch(AdsPlatform.chartboost, toggleChartboost),
            Switch(AdsPlatform.bytedance_union, toggleBytedanceUnion),
            Switch(AdsPlatform.tapjoy, toggleTapjoy),
            Switch(AdsPlatform.adcolony, toggleAdcolony),
            Switch(AdsPlatform.sen, toggleSen),
            Switch(AdsPlatform.mintegral, toggleMintegral)),
        Kit.Label(TextStyles.Caption.Left).Sized(Kit.ContentWidth, 0).As(out platformStatus),
        Kit.Grid(3, cell, 10,
            Switch(AdsFormat.video, toggleVideo),
            Switch(AdsFormat.interstitials, toggleIntersAds),
            Switch(AdsFormat.banner, toggleBanner)),
        Kit.Label(TextStyles.Caption.Left).Sized(Kit.ContentWidth, 40).As(out typeStatus));

    /// <summary>
    /// The enum member's name is the key the option manager knows the network by, and Toggle sends
    /// the same text back.
    /// </summary>
    private static Toggle Switch(AdsPlatform network, Action toggled) =>
        Switch($"{network}", Options.isPlatformAvailable($"{network}"), toggled);

    private static Toggle Switch(AdsFormat format, Action toggled) => Switch($"{format}", Options.isAdsFormatOn(format), toggled);

    private static Toggle Switch(string name, bool isOn, Action toggled)
    {
        var toggle = Kit.Tab(null, Kit.Label(TextStyles.Small, name).Stretched()).Sized(cell);
        toggle.IsOn = isOn;
        // Subscribed after IsOn is set, so giving the switch its starting state cannot flip the
        // option.
        toggle.Changed += _ => toggled();
        return toggle;
    }
}
