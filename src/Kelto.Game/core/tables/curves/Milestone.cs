namespace KeltoGameData;

/// <summary>A level that pays diamonds and makes a station's output jump.</summary>
/// <param name="Level">The level that reaches it.</param>
/// <param name="Jump">Multiplies the load from this level on.</param>
/// <param name="Joins">Workers or customers who join at this level.</param>
internal sealed record Milestone(int Level, double Jump = 1, int Joins = 0);
