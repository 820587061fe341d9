namespace KeltoGameData;

/// <summary>Where a station's curve starts.</summary>
/// <param name="FirstUpgrade">The price of level 2.</param>
/// <param name="Load">What one worker, trip or customer carries at level 1.</param>
/// <param name="Price">The price of the station itself; only floors are bought.</param>
internal sealed record StationStart(double FirstUpgrade, double Load, double Price = 0);
