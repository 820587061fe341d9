namespace NimbaLaunch;

/// <summary>An app tracker that a build may add.</summary>
public interface IAppTracker
{
    void StartTrack(string key, string iOSAppid, string custom_user_id);
}
