namespace NimbaClient;

/// <summary>One remote switch.</summary>
public sealed class NimbaSingleSwitcher
{
    public bool enable;
}
