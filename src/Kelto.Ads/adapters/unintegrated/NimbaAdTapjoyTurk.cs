namespace NimbaAdsPlatform;

/// <summary>Tapjoy may be named in a configuration, but no SDK is behind it.</summary>
public class NimbaAdTapjoyTurk : NimbaAdTurk
{
    public override AdsPlatform Platform => AdsPlatform.tapjoy;
}
