namespace GameUtil;

/// <summary>A row of the table of unit names.</summary>
public sealed record NumberUnitModel(int ID, string Name);
