using System.Runtime.CompilerServices;

namespace Kelto.Engine;

/// <summary>A named movement of a figure.</summary>
internal sealed record Clip(string Name, float Seconds, List<Track> Tracks)
{
    // Equal clips share their list of tracks, which is compared as itself: hashed so, a clip is not read through, nor its
    // name, each time a figure's pose is looked up.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Tracks);

    public Pose Apply(int part, Pose pose, float progress)
    {
        foreach (var track in Tracks)
        {
            if (track.Part == part)
                pose = track.Apply(pose, progress);
        }

        return pose;
    }
}
