namespace NimbaGameSetup;

/// <summary>The start-up settings as a build ships them.</summary>
public record GameSetupRawConfig : GameSetupSettings
{
    public NimbaInterstitialBuilderType NimbaInterstitialBuilder { get; init; }
    public NimbaVideoBuilderType NimbaVideoBuilder { get; init; }
    public NimbaNativeAdsBuilderType NimbaNativeAdsBuilder { get; init; }
}
