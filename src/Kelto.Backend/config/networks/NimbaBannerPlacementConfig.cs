namespace NimbaClient;

/// <summary>Banner entries, in order of priority.</summary>
public sealed class NimbaBannerPlacementConfig : NimbaVideoPlacementConfig;
