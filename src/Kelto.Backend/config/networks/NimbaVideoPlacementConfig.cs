namespace NimbaClient;

/// <summary>Placement entries of the form "network#id#cap", in order of priority.</summary>
public class NimbaVideoPlacementConfig
{
    public List<string?>? global;
    public List<string?>? negative;
}
