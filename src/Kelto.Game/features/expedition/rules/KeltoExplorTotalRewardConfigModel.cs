namespace KeltoModel;

/// <summary>One rarity's candidates for the rewards that an offer shows clearly, vaguely or not at all.</summary>
public sealed record KeltoExplorTotalRewardConfigModel(
    IReadOnlyList<KeltoExplorRewardConfigItem> ClearExplorRewardItems,
    IReadOnlyList<KeltoExplorRewardConfigItem> VagueExplorRewardItems)
{
    public IReadOnlyList<KeltoExplorRewardConfigItem> UnknownExplorRewardItems { get; init; } = [];

    public IReadOnlyList<KeltoExplorRewardConfigItem> Candidates(TypeOfExplorDisplay display) => display switch
    {
        TypeOfExplorDisplay.Clear => ClearExplorRewardItems,
        TypeOfExplorDisplay.Vague => VagueExplorRewardItems,
        _ => UnknownExplorRewardItems,
    };
}
