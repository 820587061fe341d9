namespace KeltoView;

/// <summary>The fairground, kept for events.</summary>
public sealed class KeltoEventEntrance() : PlaceholderEntrance("kt_map_fair", "Map_Events");
