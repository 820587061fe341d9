namespace KeltoModel;

/// <summary>The saved tutorial states of the account.</summary>
public sealed class KeltoGuideOnceData : KeltoGuideData;
