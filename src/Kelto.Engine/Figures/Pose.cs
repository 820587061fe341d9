namespace Kelto.Engine;

/// <summary>How one part of a figure stands, relative to the part it is joined to.</summary>
internal readonly record struct Pose(
    float X, float Y, Sprite? Sprite, float Turn = 0, float Width = 1, float Height = 1, float Alpha = 1)
{
    public Matrix3x2 Matrix => Matrix3x2.CreateScale(Width, Height)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
        * Matrix3x2.CreateTranslation(X, Y);

    public Pose With(Channel channel, float value) => channel switch
    {
        Channel.X => this with { X = value },
        Channel.Y => this with { Y = value },
        Channel.Turn => this with { Turn = value },
        Channel.Width => this with { Width = value },
        Channel.Height => this with { Height = value },
        Channel.Alpha => this with { Alpha = value },
        _ => throw new ArgumentException($"{channel} is not a number."),
    };

    /// <summary>Clips move, turn and scale from the rest pose, so that one clip suits figures that stand differently.</summary>
    public Pose ChangedBy(Channel channel, float value) => With(channel, channel switch
    {
        Channel.X => X + value,
        Channel.Y => Y + value,
        Channel.Turn => Turn + value,
        Channel.Width => Width * value,
        Channel.Height => Height * value,
        _ => value,
    });
}
