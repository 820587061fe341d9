namespace Kelto.Engine;

/// <summary>
/// Another app in front of the game, such as a full-screen advert. The game is suspended as if minimised, while a
/// runtime of the guest's own draws and takes input.
/// </summary>
public sealed class Takeover
{
    private readonly Runtime game;
    private Action<Takeover>? build;
    private bool dismissed;

    private Takeover(Runtime game, Action<Takeover> build)
    {
        this.game = game;
        this.build = build;
        Guest = new Runtime(game.Options);
    }

    public Runtime Guest { get; }

    /// <summary>Suspends the game when its frame ends, then runs <paramref name="build"/> inside the guest's runtime.</summary>
    public static Takeover Show(Action<Takeover> build)
    {
        var game = Runtime.Current;
        if (game.Takeover != null)
            throw new InvalidOperationException("The screen is already taken over.");
        return game.Takeover = new Takeover(game, build);
    }

    /// <summary>Gives the screen back, and resumes the game, when the guest's frame ends.</summary>
    public void Dismiss() => dismissed = true;

    /// <summary>Runs something as part of the suspended game, for example to hand it a result.</summary>
    public void InGame(Action action)
    {
        using var scope = game.Enter();
        action();
    }

    internal void Frame()
    {
        if (!game.IsPaused)
            return;

        using var scope = Guest.Enter();
        if (build is { } pending)
        {
            build = null;
            Log.ShareWith(game);
            Services.ShareWith(game);
            Log.Guard(() => pending(this));
        }

        Guest.Frame();
        if (!dismissed)
            return;
        Guest.Kill();
        game.Takeover = null;
    }
}
