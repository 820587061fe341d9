namespace NimbaGameSetup;

/// <summary>Who builds native ads.</summary>
public enum NimbaNativeAdsBuilderType
{
    IOS = 0,
    Engine = 1,
    None = 2,
}
