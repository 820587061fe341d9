namespace NimbaAdsPlatform;

/// <summary>Sen may be named in a configuration, but no SDK is behind it.</summary>
public class NimbaAdSenTurk : NimbaAdTurk
{
    public override AdsPlatform Platform => AdsPlatform.sen;
}
