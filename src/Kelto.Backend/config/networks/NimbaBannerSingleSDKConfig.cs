namespace NimbaClient;

/// <summary>One banner network's ids and failure limits.</summary>
public sealed class NimbaBannerSingleSDKConfig : NimbaVideoSingleSDKConfig;
