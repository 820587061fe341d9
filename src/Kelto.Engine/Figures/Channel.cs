namespace Kelto.Engine;

/// <summary>What a clip can change about a part.</summary>
internal enum Channel
{
    X,
    Y,

    /// <summary>Degrees, counter-clockwise.</summary>
    Turn,

    Width,
    Height,

    /// <summary>Of the part's own drawing; the parts joined to it keep theirs.</summary>
    Alpha,

    /// <summary>Which drawing the part shows.</summary>
    Show,
}
