namespace NimbaAdsDemo;

/// <summary>The settings of each network, by the word that names it in an entry.</summary>
public class NimbaTestAnalysisPlatformSDKConfig : Dictionary<string, NimbaTestAnalysisSingleSDKConfig?>;
