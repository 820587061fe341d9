namespace NimbaClient;

/// <summary>Remote values that belong to no other section.</summary>
public sealed class NimbaMiscConfig
{
    public int event_open_level;
    public int free_stars;
    public int save_life_times = 2;
    public string? feedback_email;
    public int ad_sdk_event_percentage;
}
