namespace NimbaClient;

/// <summary>A native-ad network's placement id for each place.</summary>
public sealed class NimbaNativeAdPlatformPlacementConfig
{
    public string? launch;
    public string? big_win;
    public string? get_coins;
    public string? negative;
    public string? home_top_banner;
    public string? main_game_banner;
    public string? game_pause;
}
