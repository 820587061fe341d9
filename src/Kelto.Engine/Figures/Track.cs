namespace Kelto.Engine;

/// <summary>The course of one channel of one part through a clip: numbers ease from key to key, drawings switch.</summary>
internal sealed record Track(int Part, Channel Channel, Track.Key[] Keys)
{
    /// <param name="At">From 0 at the clip's start to 1 at its end.</param>
    public readonly record struct Key(float At, float Value, Sprite? Sprite);

    public Pose Apply(in Pose pose, float progress)
    {
        var index = Keys.Length - 1;
        while (index > 0 && Keys[index].At > progress)
            index--;

        var from = Keys[index];
        if (Channel == Channel.Show)
            return pose with { Sprite = from.Sprite };
        if (index == Keys.Length - 1)
            return pose.ChangedBy(Channel, from.Value);

        var to = Keys[index + 1];
        var t = Math.Max(0, (progress - from.At) / (to.At - from.At));
        return pose.ChangedBy(Channel, float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)));
    }
}
