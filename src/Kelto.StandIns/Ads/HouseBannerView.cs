namespace Kelto.StandIns.Ads;

/// <summary>The banner of every stand-in network: a strip about the game itself, over everything else.</summary>
public sealed class HouseBannerView : Component
{
    private const int SortOrder = 1000;

    public event Action? Clicked;

    protected override Node Build()
    {
        var button = new Button();
        button.Clicked += () => Clicked?.Invoke();
        return new Canvas(SortOrder).Holding(new Image(Art.Load("ui/UIBase/kt_logo")).Docked(Anchor.Bottom).With(button)).Node;
    }
}
