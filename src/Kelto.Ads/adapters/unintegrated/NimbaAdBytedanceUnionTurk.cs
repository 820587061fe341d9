namespace NimbaAdsPlatform;

/// <summary>Bytedance Union may be named in a configuration, but no SDK is behind it.</summary>
public class NimbaAdBytedanceUnionTurk : NimbaAdTurk
{
    public override AdsPlatform Platform => AdsPlatform.bytedance_union;
}
