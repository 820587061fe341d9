namespace Kelto.StandIns.Ads;

/// <summary>The full-screen ad of every stand-in network: five seconds about the game itself.</summary>
public sealed partial class HouseAdvertView(bool rewarded) : Component
{
    public const double Seconds = 5;

    private double startedAt;

    public event Action? Clicked;

    /// <summary>Tells whether the advert was watched to its end.</summary>
    public event Action<bool>? Ended;

    public bool IsRewarded => rewarded;

    private double SecondsLeft => Seconds - (Time.Real - startedAt);

    protected override void OnCreated()
    {
        startedAt = Time.Real;
        Picture.Clicked += () => Clicked?.Invoke();
        SkipButton.Clicked += () => End(watched: false);
        CloseButton.Clicked += () => End(watched: true);
        Animate();
    }

    protected override void OnUpdate()
    {
        var isOver = SecondsLeft <= 0;
        ShowProgress(Math.Max(0, SecondsLeft));
        SkipButton.Node.IsActive = !isOver;
        CloseButton.Node.IsActive = isOver;
    }

    private void End(bool watched)
    {
        var ended = Ended;
        Ended = null;
        ended?.Invoke(watched);
    }
}
