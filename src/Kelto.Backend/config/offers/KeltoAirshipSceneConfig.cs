namespace NimbaClient;

/// <summary>One airship timer: the floors needed and the seconds between flights.</summary>
public sealed class KeltoAirshipSceneConfig
{
    public int level;
    public int time;
}
