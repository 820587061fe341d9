namespace Kelto.Engine;

/// <summary>Where a figure is in what it plays.</summary>
/// <param name="Clip">Null at rest.</param>
/// <param name="Progress">From 0 to 1 through the clip.</param>
/// <param name="Rate">Seconds of the clip that pass in one of the game's, leaving out the game's own time scale.</param>
internal readonly record struct Moment(Clip? Clip, float Progress, float Rate);
