namespace NimbaClient;

/// <summary>The airship's two timers, its rewards in seconds of idle income, and its crossing time.</summary>
public sealed class KeltoAirshipAdDisplayConfig
{
    public KeltoAirshipSceneConfig? scene_one;
    public KeltoAirshipSceneConfig? scene_two;
    public int low_reward_min;
    public int low_reward_max;
    public int high_reward_min;
    public int high_reward_max;
    public int move_x_time;
}
