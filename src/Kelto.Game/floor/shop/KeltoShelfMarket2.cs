namespace KeltoView;

/// <summary>Chilled glass cases, of which the second fills once the first is full.</summary>
public sealed class KeltoShelfMarket2() : GlassShelves([42, 104, 165], (0, 0), (1, 0), (2, 0), (2, 3), (2, 4));
