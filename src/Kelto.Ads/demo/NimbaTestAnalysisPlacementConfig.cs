namespace NimbaAdsDemo;

/// <summary>Lists of entries of the form network#id#cap. Only the global one is used.</summary>
public class NimbaTestAnalysisPlacementConfig
{
    public List<string>? global;
    public List<string>? negative;
}
