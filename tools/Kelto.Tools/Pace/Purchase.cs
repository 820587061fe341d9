namespace Kelto.Tools.Pace;

/// <summary>Something the simulated player can spend cash on.</summary>
/// <param name="Price">In the cash of the area being played.</param>
/// <param name="IsOneLevel">A level takes a moment of a long press; anything else takes a trip through a screen.</param>
/// <param name="Apply">What it does once paid for.</param>
internal sealed record Purchase(double Price, bool IsOneLevel, Action Apply);
