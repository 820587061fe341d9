namespace NimbaClient;

/// <summary>Interstitial entries of the form "network#id#cap", in order of priority.</summary>
public sealed class NimbaInterstitialPlacementConfig
{
    public List<string?>? global;
}
