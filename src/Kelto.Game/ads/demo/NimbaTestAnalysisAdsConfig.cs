namespace NimbaAdsDemo;

/// <summary>A sample configuration file of the test scene, for one format.</summary>
public class NimbaTestAnalysisAdsConfig
{
    public NimbaTestAnalysisManagementConfig? management_config;
    public NimbaTestAnalysisPlatformSDKConfig? sdk_config;
    public NimbaTestAnalysisPlacementConfig? placement_config;
}

public class NimbaTestAnalysisManagementConfig
{
    public int cap_reset_interval;
}

/// <summary>Lists of entries of the form network#id#cap. Only the global one is used.</summary>
public class NimbaTestAnalysisPlacementConfig
{
    public List<string>? global;
    public List<string>? negative;
}

/// <summary>The settings of each network, by the word that names it in an entry.</summary>
public class NimbaTestAnalysisPlatformSDKConfig : Dictionary<string, NimbaTestAnalysisSingleSDKConfig?>;

public class NimbaTestAnalysisSingleSDKConfig : NimbaMonetizationAds.NimbaMonetizationAdsInitializationSDK;
