namespace NimbaAdsPlatform;

/// <summary>Chartboost may be named in a configuration, but no SDK is behind it.</summary>
public class NimbaAdChartBoostTurk : NimbaAdTurk
{
    public override AdsPlatform Platform => AdsPlatform.chartboost;
}
