namespace KeltoView;

/// <summary>The market stall of an area's last market, of which the first case holds more.</summary>
public sealed class KeltoShelfMarket5() : GlassShelves([54, 116, 170], (0, 0), (1, 0), (2, 0), (3, 1), (3, 4));
