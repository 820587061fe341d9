using System.Diagnostics;
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>The longest frame of each screen's first opening. It must be measured before anything else has warmed up.</summary>
internal static class FirstOpenings
{
    public static List<(string Screen, double Milliseconds)> Measure(SKCanvas canvas)
    {
        // As the window does.
        var compiled = CodeWarmer.Start([.. KeltoApp.Assemblies, typeof(Kelto.StandIns.StandInServices).Assembly]);
        using var game = Play.Launching(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e9));
        var preloader = Services.Add(new ArtPreloader());
        game.RunUntil(() => KeltoUserDataController.Instance.IsLoaded);

        // A player spends these seconds on the loading screen; the virtual clock would skip them.
        Task.WaitAll(compiled, preloader.Pending);
        game.RunUntilLoaded();
        LongestFrame(game, canvas);

        (string, IElement)[] openers =
        [
            ("Upgrade", game.UpgradeButton(ManagerType.Elevator)),
            ("Floor upgrade", game.UpgradeButton(ManagerType.Worker)),
            ("Shop upgrade", game.UpgradeButton(ManagerType.Customer)),
            ("Hiring", game.Shop.m_ManagerButton.m_BtnUpgrade),
            .. Enum.GetValues<MainTab>().Select(tab => ($"{tab}", (IElement)game.Tabs.ButtonOf(tab))),
        ];
        var longest = new List<(string, double)>();
        foreach (var (screen, opener) in openers)
        {
            game.Input.PointerDown(HeadlessHost.CenterOf(opener));
            game.Input.PointerUp(HeadlessHost.CenterOf(opener));
            longest.Add((screen, LongestFrame(game, canvas)));
            foreach (var layer in WindowLayer.Popups)
                KeltoWindowManager.ClearViewInWindow(layer);
            LongestFrame(game, canvas);
        }

        return longest;
    }

    private static double LongestFrame(Play game, SKCanvas canvas) => Enumerable.Range(0, 40).Max(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        game.Frame();
        game.Draw(canvas);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });
}
