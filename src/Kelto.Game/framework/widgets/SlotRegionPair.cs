namespace GameUtil;

/// <summary>A slot of a figure, and the name of the picture it is to show.</summary>
public sealed record SlotRegionPair(string slot, string region);
