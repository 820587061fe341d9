/*
 * Holds one table of reward candidates for each rarity and reads all four from a single JSON file,
 * which the expedition manager loads in Init, before it draws offers.
 */
namespace KeltoModel;

/// <summary>What expeditions bring home, by rarity.</summary>
public sealed record KeltoExplorTotalRewardConfig(
    KeltoExplorTotalRewardConfigModel CommonExplorRewardConfig,
    KeltoExplorTotalRewardConfigModel RareExplorRewardConfig,
    KeltoExplorTotalRewardConfigModel EpicExplorRewardConfig,
    KeltoExplorTotalRewardConfigModel LegendaryExplorRewardConfig)
{
    public static KeltoExplorTotalRewardConfig Load() =>
        TableFile.Load("tables/KeltoExplorTotalRewardConfig.json", (KeltoExplorTotalRewardConfig table) => table);
}
