namespace Kelto.Engine;

/// <summary>A named movement of a figure.</summary>
internal sealed record Clip(string Name, float Seconds, List<Track> Tracks)
{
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
