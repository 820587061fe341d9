namespace KeltoView;

/// <summary>The lighthouse, kept for collections.</summary>
public sealed class KeltoCollectionEntrance() : PlaceholderEntrance("kt_map_lighthouse", "Map_Collection");
