namespace Kelto.Engine;

/// <summary>A joint of a figure, with or without a drawing.</summary>
/// <param name="Parent">The index of an earlier part, or <see cref="NoParent"/>.</param>
/// <param name="SlotFrame">For a slot, the rect that its picture is fitted into.</param>
internal sealed record Part(string Name, int Parent, Pose Rest, Rect? SlotFrame = null)
{
    public const int NoParent = -1;

    /// <summary>Where the sprite lies around the joint.</summary>
    public Rect FrameOf(Sprite sprite)
    {
        if (SlotFrame is not { } frame)
            return new(-sprite.Origin.X, sprite.Origin.Y - sprite.Size.Y, sprite.Size.X, sprite.Size.Y);
        return Rect.Around(frame.Center, sprite.Size * Math.Min(frame.Width / sprite.Size.X, frame.Height / sprite.Size.Y));
    }
}
