/*
 * Holds one instance of each ad network and registers it under the interface of its SDK. Install
 * also registers the whole set, so that settings such as Fills, changed through it, act on the
 * very instances that answer the game.
 */
using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>The six ad networks of a run. Left alone, each always fills, with the house advert.</summary>
public sealed class StandInAdNetworks
{
    public AdmobStandIn Admob { get; } = new();
    public FacebookAdsStandIn Facebook { get; } = new();
    public IronSourceStandIn IronSource { get; } = new();
    public ApplovinStandIn Applovin { get; } = new();
    public UnityAdsStandIn Unity { get; } = new();
    public VungleStandIn Vungle { get; } = new();

    public IReadOnlyList<StandInAdNetwork> All => [Admob, Facebook, IronSource, Applovin, Unity, Vungle];

    /// <summary>
    /// Single throws if no network has the platform, or if two have it, so each constructor must
    /// pass its own value.
    /// </summary>
    public StandInAdNetwork this[AdsPlatform platform] => All.Single(network => network.Platform == platform);

    public static void Install()
    {
        var networks = Services.Add(new StandInAdNetworks());
        Services.Add<IAdmobSdk>(networks.Admob);
        Services.Add<IFacebookAdsSdk>(networks.Facebook);
        Services.Add<IIronSourceSdk>(networks.IronSource);
        Services.Add<IApplovinSdk>(networks.Applovin);
        Services.Add<IUnityAdsSdk>(networks.Unity);
        Services.Add<IVungleSdk>(networks.Vungle);
    }
}
