namespace KeltoView;

/// <summary>The game's nine layers, from back to front. The market itself lies behind them all.</summary>
public static class WindowLayer
{
    public const int GamePopup = 20;
    public const int BottomBar = 30;
    public const int Upgrade = 35;
    public const int GameUi = 40;
    public const int Merge = 50;
    public const int Map = 59;
    public const int Popup = 60;
    public const int Tips = 80;
    public const int Loading = 99;

    public static IReadOnlyList<int> All { get; } = [GamePopup, BottomBar, Upgrade, GameUi, Merge, Map, Popup, Tips, Loading];

    /// <summary>The layers on which a view counts as an open popup.</summary>
    public static IReadOnlyList<int> Popups { get; } = [GamePopup, Upgrade, Merge, Map, Popup];
}
