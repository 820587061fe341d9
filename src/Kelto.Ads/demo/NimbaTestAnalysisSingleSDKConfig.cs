namespace NimbaAdsDemo;

/// <summary>One network's keys and limits in a sample file.</summary>
public class NimbaTestAnalysisSingleSDKConfig : NimbaMonetizationAds.NimbaMonetizationAdsInitializationSDK;
