namespace KeltoView;

/// <summary>Glass cases, of which the second fills once the first is full.</summary>
public sealed class KeltoShelfMarket2() : GlassShelves((0, 0), (1, 0), (2, 0), (2, 3), (2, 4));
