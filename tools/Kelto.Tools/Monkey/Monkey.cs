/*
 * Unleash repeats a cycle: Act does one weighted random thing to the game, an ended game is
 * launched again, and the balances and the running of time are checked. After each fiftieth action
 * the screen is proofread and the popups are closed, so that play does not stay stuck in one.
 * Every choice made here comes from one generator built from the seed, so any added or removed
 * draw changes what an existing seed plays. Complaints go through Require, whose exception ends
 * the run.
 */
namespace Kelto.Tools;

/// <summary>Plays at random, and throws as soon as the game does something that no player should ever meet.</summary>
internal sealed class Monkey(Play game, int seed)
{
    private const int ActionsBetweenInspections = 50;
    private const double LongestSilentFreeze = 5;

    private readonly Random random = new(seed);
    /// <summary>
    /// The real time at which the present silent freeze was first seen, or null while there is
    /// none.
    /// </summary>
    private double? frozenSince;

    /// <summary>The names of the views that have been open, to show how far it got.</summary>
    public HashSet<string> Visited { get; } = [];

    public void Unleash(int actions)
    {
        // Counted from 1, so that the first inspection follows action 50 and not the very first
        // action.
        for (var done = 1; done <= actions; done++)
        {
            Act();
            // An action can end the game, and the checks below need a running one.
            if (game.Runtime.HasEnded)
                game.Relaunch();
            Visited.UnionWith(OpenOn(WindowLayer.All).Select(view => view.Name));
            CheckBalances();
            CheckTimeRuns();
            if (done % ActionsBetweenInspections != 0)
                continue;
            Require(Camera.ProofRead(game) is [var complaint, ..] ? complaint : null);
            CloseEveryPopup();
        }
    }

    /// <summary>
    /// Null means that all is well; callers build the message only in the failing case.
    /// </summary>
    private static void Require(string? complaint)
    {
        if (complaint != null)
            throw new InvalidOperationException(complaint);
    }

    private static IEnumerable<Node> OpenOn(IEnumerable<int> layers) =>
        layers.SelectMany(layer => KeltoWindowManager.GetWindow(layer).Children);

    private static void CheckBalances()
    {
        var account = PlayerState.Account;
        // Skill points are turned into doubles so that one loop can check all the balances.
        foreach (var balance in account.CashList.Values.Append(account.SuperCash)
            .Concat(account.SkillPointModel.SkillPointCount.Values.Select(points => (double)points)))
        {
            // NaN fails the first comparison, and positive infinity, the mark of an overflow,
            // fails IsFinite.
            Require(balance >= 0 && double.IsFinite(balance) ? null : $"A balance is {balance}.");
        }
    }

    // What only the player's own actions change. Cash goes on growing while the game loads, so it is compared apart.
    private static string Possessions()
    {
        var (account, market) = (PlayerState.Account, PlayerState.Market);
        return string.Join(" | ",
            account.CurrentIndex,
            account.SuperCash,
            string.Join(' ', account.BaseDataList.Values.Select(owned => owned.PrestigeLevel)),
            string.Join(' ', account.SkillPointModel.SkillPointCount.Values),
            string.Join(' ', market.WorkerDataModle.WorkerDataList.Select(floor => floor.WorkerLevel)),
            market.ElevatorDataModel.ElevatorData.ElevatorLevel,
            market.CustomerDataModel.CustomerData.CustomerLevel,
            string.Join(' ', market.ManagerDataModel.All.Select(manager => manager.Id)),
            market.RewardTaskDataModel.CurrentTaskIndex);
    }

    private void Act()
    {
        // The cases are tried in order, so each bound takes what the ones above left: 880 to 899
        // scrolls, which is 2 in 100. If no control can be tapped, a roll below 600 falls to the
        // next case and taps a random point. Only 997 to 999 relaunch.
        switch (random.Next(1000))
        {
            case < 600 when AnyControl() is { } control:
                game.Tap(control);
                // Impatient players tap twice.
                if (random.Next(4) == 0 && !game.Runtime.HasEnded)
                    game.Tap(control);
                break;
            case < 780:
                game.Tap(AnyPoint());
                break;
            case < 880:
                game.Drag(AnyPoint(), AnyPoint(), seconds: 0.1);
                break;
            case < 900:
                game.Scroll(AnyPoint(), random.Next(-5, 6));
                break;
            case < 910:
                game.Hold(AnyPoint(), seconds: 1);
                break;
            case < 920:
                game.Press(Key.Escape);
                break;
            case < 980:
                game.Run(random.Next(1, 4));
                break;
            case < 992:
                game.Minimise(AnyAbsence());
                break;
            case < 997:
                // The clock jumps back as often as forward, as when a player changes the device's
                // time.
                game.Clock.UtcNow += AnyAbsence() * (random.Next(2) == 0 ? -1 : 1);
                break;
            default:
                Relaunch();
                break;
        }

        game.Frames(random.Next(12));
    }

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>
    /// From 1 second to 10^5.3, about 55 hours. The exponent is what is drawn evenly, so 1 to 10
    /// seconds is as likely as 1,000 to 10,000.
    /// </summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5.3));

    private Control? AnyControl(Func<Control, bool>? wanted = null)
    {
        using var scope = game.Runtime.Foreground.Enter();
        // Without a filter the call gives null, which is not false, so the control is kept.
        var controls = Scene.FindAll<Control>().Where(control => control.IsOperable && wanted?.Invoke(control) != false)
            .ToArray();
        // Shuffled first, so that the first tappable control is a random one and CanTap need not
        // be asked of the rest.
        random.Shuffle(controls);
        return Array.Find(controls, game.CanTap);
    }

    private void Relaunch()
    {
        // The snapshot is taken after Quit, so that it includes whatever quitting itself still
        // changes.
        game.Quit();
        var (possessions, cash) = (Possessions(), PlayerState.Account.GetCurrentCash());
        game.Relaunch();
        Require(Possessions() == possessions ? null : $"A relaunch turned {possessions} into {Possessions()}.");
        Require(PlayerState.Account.GetCurrentCash() >= cash ? null : "A relaunch lost cash.");
    }

    private void CheckTimeRuns()
    {
        var isFrozenSilently = Time.Scale == 0 && !KeltoGuideEventController.Instance.IsGuiding && !game.Runtime.IsPaused;
        frozenSince = isFrozenSilently ? frozenSince ?? Time.Real : null;
        // While time runs, the difference is null and the comparison false. Frozen since 12, it
        // throws at the first check after 17.
        Require(Time.Real - frozenSince > LongestSilentFreeze ? "Time is frozen, and no tutorial step shows." : null);
    }

    /// <summary>Taps close buttons, or failing that anything, until the market is in sight.</summary>
    private void CloseEveryPopup()
    {
        const int MostTaps = 150;
        for (var taps = 0; KeltoWindowManager.HasPopupView() && !game.Runtime.HasEnded; taps++)
        {
            // Without this bound, a popup that never closes would keep the loop going for good.
            Require(taps < MostTaps ? null : $"These do not close: {string.Join(", ", OpenOn(WindowLayer.Popups))}.");
            // A close button is preferred. Without one, two taps in three go to any control, and
            // the third (taps 2, 5, 8) to a random point, for popups that no control closes.
            var control = AnyControl(control => control is KitButton { Icon.Sprite.Name: "kt_icon_close" })
                ?? (taps % 3 == 2 ? null : AnyControl());
            game.Tap(control == null ? AnyPoint() : HeadlessHost.CenterOf(control));
            game.Run(0.3);
        }

        if (game.Runtime.HasEnded)
            game.Relaunch();
    }
}
