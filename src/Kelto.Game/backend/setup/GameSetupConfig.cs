/*
 * Copies the shared settings and turns the three builder kinds into types that can be
 * instantiated. Each kind is mapped to a class name, which OptionalComponents looks up. Start
 * makes one of these from the raw settings, and the set-up steps read it from then on.
 */
using NimbaNetwork;

namespace NimbaGameSetup;

/// <summary>The start-up settings in use, with each ad builder resolved to the class a build registered for it, if any.</summary>
public sealed record GameSetupConfig : GameSetupSettings
{
    /// <summary>
    /// The base call is the record's copy constructor, which takes over the shared settings; just
    /// the builders need work.
    /// </summary>
    public GameSetupConfig(GameSetupRawConfig raw) : base(raw)
    {
        NimbaInterstitialBuilder = GetInterstitialBuilder(raw.NimbaInterstitialBuilder);
        NimbaVideoBuilder = GetVideoBuilder(raw.NimbaVideoBuilder);
        NimbaNativeAdsBuilder = GetNativeAdsBuilder(raw.NimbaNativeAdsBuilder);
    }

    public Type? NimbaInterstitialBuilder { get; }
    public Type? NimbaVideoBuilder { get; }
    public Type? NimbaNativeAdsBuilder { get; }

    /// <summary>
    /// Engine, and any value outside the enum, falls to the last arm.
    /// </summary>
    public static Type? GetInterstitialBuilder(NimbaInterstitialBuilderType kind) => OptionalComponents.Find(kind switch
    {
        NimbaInterstitialBuilderType.IOS => "NimbaAds.IOSInterstitialBuilder",
        NimbaInterstitialBuilderType.None => "NimbaAds.NoInterstitialBuilder",
        _ => "NimbaAds.EngineInterstitialBuilder",
    });

    public static Type? GetVideoBuilder(NimbaVideoBuilderType kind) => OptionalComponents.Find(kind switch
    {
        NimbaVideoBuilderType.IOS => "NimbaAds.IOSVideoBuilder",
        NimbaVideoBuilderType.None => "NimbaAds.NoVideoBuilder",
        _ => "NimbaAds.EngineVideoBuilder",
    });

    /// <summary>
    /// The last arm differs from the other two methods: here it serves IOS and unlisted values,
    /// while Engine is named.
    /// </summary>
    public static Type? GetNativeAdsBuilder(NimbaNativeAdsBuilderType kind) => OptionalComponents.Find(kind switch
    {
        NimbaNativeAdsBuilderType.Engine => "NimbaAds.EngineNativeAdsManagerBuilder",
        NimbaNativeAdsBuilderType.None => "NimbaAds.NoNativeAdsBuilder",
        _ => "NimbaAds.NativeAdsManagerBuilder",
    });

    /// <summary>
    /// Written as the shared settings type and masked, since these include the analytics and
    /// attribution keys and the result is logged at start.
    /// </summary>
    public override string ToString() => Secrets.Mask(BackendJson.Write<GameSetupSettings>(this));
}
