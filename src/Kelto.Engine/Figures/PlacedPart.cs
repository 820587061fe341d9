namespace Kelto.Engine;

/// <summary>A part as one moment of a clip places it.</summary>
/// <param name="Joint">From the part's own space to the figure's, whose (0, 0) lies between the feet.</param>
/// <param name="Frame">Where its drawing, or an empty slot's picture, lies around the joint.</param>
internal readonly record struct PlacedPart(Matrix3x2 Joint, Sprite? Sprite, Rect Frame, float Alpha);
