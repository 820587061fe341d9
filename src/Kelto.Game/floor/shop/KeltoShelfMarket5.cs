namespace KeltoView;

/// <summary>The glass cases of an area's last market, of which the first holds more.</summary>
public sealed class KeltoShelfMarket5() : GlassShelves((0, 0), (1, 0), (2, 0), (3, 1), (3, 4));
