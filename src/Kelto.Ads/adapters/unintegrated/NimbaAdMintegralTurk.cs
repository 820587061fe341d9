namespace NimbaAdsPlatform;

/// <summary>Mintegral may be named in a configuration, but no SDK is behind it.</summary>
public class NimbaAdMintegralTurk : NimbaAdTurk
{
    public override AdsPlatform Platform => AdsPlatform.mintegral;

    protected override Dictionary<AdsFormat, int> MaxRequestConcurrentNumber =>
        new() { [AdsFormat.video] = 1, [AdsFormat.interstitials] = 1 };
}
