namespace NimbaGameSetup;

/// <summary>Who builds interstitials.</summary>
public enum NimbaInterstitialBuilderType
{
    IOS = 0,
    Engine = 1,
    None = 2,
}
