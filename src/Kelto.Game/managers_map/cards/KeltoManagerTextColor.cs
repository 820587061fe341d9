namespace KeltoView;

/// <summary>The colours of a manager's rank and of the states of a skill.</summary>
public static class KeltoManagerTextColor
{
    public static IReadOnlyList<string> ManagerTextColor { get; } = ["#3ebfff", "#ef6aff", "#ffa637"];

    public static Color Active { get; } = ColorUtil.HexToColor("#FFDC54");
    public static Color Resting { get; } = ColorUtil.HexToColor("#A5E3FF");
    public static Color ActiveBar { get; } = ColorUtil.HexToColor("#FECB3B");
    public static Color RestingBar { get; } = ColorUtil.HexToColor("#436DAB");

    /// <summary>Ranks above the list take its last colour.</summary>
    public static Color Of(ManagerLevel level) =>
        ColorUtil.HexToColor(ManagerTextColor[Math.Min((int)level, ManagerTextColor.Count - 1)]);
}
