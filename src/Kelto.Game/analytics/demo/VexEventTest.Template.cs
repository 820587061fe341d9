/*
 * Lays out the test buttons in three groups, one per stream of events, and leaves each button in a
 * field through its out argument. The other half of the class subscribes to those fields in
 * OnCreated, so a new button needs a field, a place in one of the groups and a subscription there.
 * The captions are only for reading; which event goes out depends on the handler.
 */
namespace VexEventSystem;

public partial class VexEventTest
{
    public KitButton AppLaunchButton, Behavior1Button, Behavior2Button;
    public KitButton NativeAdImpressionButton, NativeAdClickButton, VideoIMPButton, InterstitialIMPButton;
    public KitButton AdSDKLaunchButton, AdSDKRequestButton, AdSDKFillButton, AdSDKFillFailedButton;
    public KitButton AdSDKImpressionButton, AdSDKClickButton, AdSDKMediationRequestButton, AdSDKMediationFillButton;

    protected override Node Build() => DeveloperKit.Screen("Event tracker", "Each button queues one test event.",
        Stream("Monetization",
            DeveloperKit.Button("Native impression", out NativeAdImpressionButton),
            DeveloperKit.Button("Native click", out NativeAdClickButton),
            DeveloperKit.Button("Video impression", out VideoIMPButton),
            DeveloperKit.Button("Interstitial shown", out InterstitialIMPButton),
            DeveloperKit.Button("App launch", out AppLaunchButton, Tone.Grey)),
        Stream("Behaviour",
            DeveloperKit.Button("Behaviour 1", out Behavior1Button),
            DeveloperKit.Button("Behaviour 2", out Behavior2Button)),
        Stream("Ads layer",
            DeveloperKit.Button("Launch", out AdSDKLaunchButton),
            DeveloperKit.Button("Request", out AdSDKRequestButton),
            DeveloperKit.Button("Fill", out AdSDKFillButton),
            DeveloperKit.Button("Fill failed", out AdSDKFillFailedButton),
            DeveloperKit.Button("Impression", out AdSDKImpressionButton),
            DeveloperKit.Button("Click", out AdSDKClickButton),
            DeveloperKit.Button("Mediation request", out AdSDKMediationRequestButton),
            DeveloperKit.Button("Mediation fill", out AdSDKMediationFillButton)));

    /// <summary>
    /// Puts a heading over a two-column grid. The cell size comes from DeveloperKit, like the
    /// buttons, and an odd number of buttons leaves the last row half empty.
    /// </summary>
    private static Node Stream(string name, params IEnumerable<IElement> buttons) =>
        Kit.Column(12, Kit.Label(TextStyles.Heading, name), Kit.Grid(2, new(DeveloperKit.HalfWidth, DeveloperKit.ButtonHeight), 20, buttons));
}
