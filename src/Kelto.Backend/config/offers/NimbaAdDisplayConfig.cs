/*
 * Lists the limits of each ad place and also defines what makes a whole configuration usable.
 * Constructing one installs IsComplete as the check that NimbaConfigCache applies to remote and
 * saved configurations.
 */
namespace NimbaClient;

/// <summary>When each place in the game offers an ad.</summary>
public sealed class NimbaAdDisplayConfig
{
    public NimbaAdDisplayPlaceConfig? big_win;
    public NimbaAdDisplayPlaceConfig? fill_big_win;
    public NimbaAdDisplayPlaceConfig? after_reward;
    public NimbaAdDisplayPlaceConfig? idle_bonus_display;
    public NimbaAdDisplayPlaceConfig? after_stars;
    public NimbaAdDisplayPlaceConfig? stage_period_1;
    public NimbaAdDisplayPlaceConfig? stage_period_2;
    public NimbaAdDisplayPlaceConfig? stage_period_3;
    public NimbaAdDisplayPlaceConfig? stage_period_4;
    public NimbaAdDisplayPlaceConfig? clear_daily_puzzle;
    public NimbaAdDisplayPlaceConfig? after_upgrade;
    public NimbaAdDisplayPlaceConfig? after_game_over;
    public NimbaAdDisplayPlaceConfig? after_upgrade_nomoney;
    public NimbaAdDisplayPlaceConfig? bus;
    public NimbaAdDisplayPlaceConfig? vip_customer;
    public NimbaAdDisplayPlaceConfig? special_boost;
    public NimbaAdDisplayPlaceConfig? offline;

    /// <summary>Stage ranges, as in "1-10,11-30".</summary>
    public string? stage_periods;

    public KeltoAirshipAdDisplayConfig? airship;

    // The cache knows nothing of this game's offers, so their section tells it what a usable configuration is.
    public NimbaAdDisplayConfig()
    {
        // NimbaRemoteConfig creates this section in its initializer, so the checks are in place
        // before a configuration read from JSON is judged.
        NimbaConfigCache.CheckRemoteConfigIsValidFoo = IsComplete;
        NimbaConfigCache.CheckLocalSavedConfigIsNotValidFoo = config => !IsComplete(config);
    }

    /// <summary>
    /// A missing place fails the pattern instead of throwing. For example, an empty
    /// ads_display_config object is not null, but its after_upgrade is, so the result is false and
    /// ReloadConfig keeps the old configuration. The enable flags play no part: a disabled bus
    /// still needs its effect_requirement.
    /// </summary>
    private static bool IsComplete(NimbaRemoteConfig config) => config.ads_display_config is
    {
        after_upgrade.effect_requirement: not null,
        after_upgrade_nomoney.effect_requirement: not null,
        bus.effect_requirement: not null,
        vip_customer.effect_requirement: not null,
        special_boost.effect_requirement: not null,
        airship.scene_one: not null,
    };
}
