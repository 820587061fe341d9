namespace Kelto.StandIns.Ads;

/// <summary>The full-screen ad of every stand-in network: five seconds about the game itself.</summary>
public sealed partial class HouseAdvertView(bool rewarded) : Component
{
    private const double Seconds = 5;

    private double endsAt;

    public event Action? Clicked;

    /// <summary>Raised once, with whether the advert was watched to its end.</summary>
    public event Action<bool>? Ended;

    public bool IsRewarded => rewarded;

    protected override void OnCreated()
    {
        endsAt = Time.Real + Seconds;
        Picture.Clicked += () => Clicked?.Invoke();
        SkipButton.Clicked += () => End(watched: false);
        CloseButton.Clicked += () => End(watched: true);
    }

    protected override void OnUpdate()
    {
        var secondsLeft = endsAt - Time.Real;
        var isOver = secondsLeft <= 0;
        progress.Fill = (float)(1 - secondsLeft / Seconds);
        var awaited = rewarded ? "Your reward comes" : "Ends";
        // The game's own durations, which give their seconds with the blank before them.
        countdown.Text = isOver ? "Thanks for watching!" : $"{awaited} in{GameUtil.NumberUnit.TimeFormat((int)Math.Ceiling(secondsLeft))}";
        SkipButton.Interactable = !isOver;
        CloseButton.Interactable = isOver;
    }

    private void End(bool watched)
    {
        var ended = Ended;
        Ended = null;
        ended?.Invoke(watched);
    }
}
