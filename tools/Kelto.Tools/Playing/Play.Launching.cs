namespace Kelto.Tools;

public partial class Play
{
    /// <summary>The cash of the current area.</summary>
    public double Cash => PlayerState.Account.GetCurrentCash();

    public int Diamonds => PlayerState.Account.SuperCash;

    /// <summary>All cash ever earned; spending does not lower it.</summary>
    public double Earned => PlayerState.Account.AllGetCash;

    /// <summary>Launches the game for the first time, and runs it until the loading screen is gone.</summary>
    public static Play NewPlayer(Func<RuntimeOptions, RuntimeOptions>? configure = null) =>
        Launching(null, default, configure).Loaded();

    /// <summary>Launches the game on a save, and runs it until the loading screen is gone.</summary>
    /// <param name="away">The time since the player left, as the game will measure it.</param>
    public static Play From(PreparedSave save, TimeSpan away = default, Func<RuntimeOptions, RuntimeOptions>? configure = null) =>
        Launching(save, away, configure).Loaded();

    /// <summary>Launches the game, on a save if there is one, and runs no frame yet.</summary>
    /// <param name="services">Adds services before the game starts, as the window adds its own.</param>
    public static Play Launching(PreparedSave? save = null, TimeSpan away = default,
        Func<RuntimeOptions, RuntimeOptions>? configure = null, Action? services = null) =>
        new(() =>
        {
            services?.Invoke();
            save?.Write(away);
            save = null;
            KeltoApp.Launch();
        }, configure);

    /// <summary>Quits, lets that time pass, launches the game again and runs it until the loading screen is gone.</summary>
    public override void Relaunch(TimeSpan away = default)
    {
        base.Relaunch(away);
        Loaded();
    }

    /// <summary>Runs until the loading screen is gone, also that of a market switch or a prestige.</summary>
    public void RunUntilLoaded() =>
        RunUntil(() => KeltoLoadingView.Existing is not { IsShowing: true }, what: "the loading screen to go");

    /// <summary>Holds the date until the save has been read, so that time away is exactly what was asked for.</summary>
    internal static void RunUntilSaveIsRead(HeadlessHost game)
    {
        var launchedAt = TimeUtils.ConvertUTCSecondToDateTime(TimeUtils.GetCurrentUTSeconds());
        game.RunUntil(() =>
        {
            game.Clock.UtcNow = launchedAt;
            return KeltoUserDataController.Instance.IsLoaded;
        }, what: "the save to be read");
    }

    private Play Loaded()
    {
        if (KeltoLoadingView.Existing is null)
            return this;

        RunUntilSaveIsRead(this);
        RunUntilLoaded();
        return this;
    }
}
