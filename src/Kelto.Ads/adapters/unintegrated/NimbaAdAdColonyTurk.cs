namespace NimbaAdsPlatform;

/// <summary>AdColony may be named in a configuration, but no SDK is behind it.</summary>
public class NimbaAdAdColonyTurk : NimbaAdTurk
{
    public override AdsPlatform Platform => AdsPlatform.adcolony;
}
