using SkiaSharp;

namespace Kelto.Engine;

/// <summary>
/// Where a node's strokes, and those of all under it, lay in the last frame a renderer recorded, and what they were drawn
/// under. A node that has not changed since, drawn under the same, draws them again: they are copied instead of recorded.
/// </summary>
/// <remarks>
/// The place is kept from the parent's own, so that a parent copied whole leaves the places of its children true.
/// </remarks>
internal sealed class KeptStrokes
{
    public required Renderer Owner;

    /// <summary>What another renderer that draws the same scene kept.</summary>
    public KeptStrokes? Other;

    /// <summary>Changes each time the strokes are recorded anew rather than copied.</summary>
    public int Generation;

    /// <summary>The parent's generation when they were last placed, or the frame's for a canvas.</summary>
    public int Parent;

    /// <summary>The first stroke and group, counted from the parent's.</summary>
    public int Strokes;

    public int Groups;
    public int StrokeCount;
    public int GroupCount;

    /// <summary>The round of changes the strokes show: a node stamped later has changed.</summary>
    public int At;

    /// <summary>Something under the node changes by itself, or showed a stand-in: it is recorded in every frame.</summary>
    public bool ChangesByItself;

    /// <summary>How many of the strokes and groups the node's own graphics drew, before its children's.</summary>
    public int OwnStrokeCount;

    public int OwnGroupCount;

    /// <summary>One of the node's own graphics changes by itself, or showed a stand-in.</summary>
    public bool OwnChangesByItself;

    public Surroundings Under;

    /// <summary>All that the strokes of a subtree depend on from outside it.</summary>
    public readonly record struct Surroundings(
        Rect ParentRect, Matrix3x2 ParentMatrix, float Alpha, Rect Clip, long GroupKey, SKRectI GroupReach);
}
