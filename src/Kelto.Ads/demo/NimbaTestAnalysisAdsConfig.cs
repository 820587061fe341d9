namespace NimbaAdsDemo;

/// <summary>A sample configuration file of the test scene, for one format.</summary>
public class NimbaTestAnalysisAdsConfig
{
    public NimbaTestAnalysisManagementConfig? management_config;
    public NimbaTestAnalysisPlatformSDKConfig? sdk_config;
    public NimbaTestAnalysisPlacementConfig? placement_config;
}
