/*
 * Builds the banner strip on a canvas of its own at the bottom of the screen and passes taps on it
 * to Clicked.
 */
using KeltoView;

namespace Kelto.StandIns.Ads;

/// <summary>The banner of every stand-in network: a strip about the game itself, over everything else.</summary>
public sealed class HouseBannerView : Component
{
    private const int SortOrder = 1000;

    public event Action? Clicked;

    protected override Node Build()
    {
        var strip = Kit.Panel(Tone.Violet, radius: 32).Sized(1000, 156).Docked(Anchor.Bottom, 0, 10)
            .Pressable(out var button).Holding(
            Kit.Picture("UIBase", "kt_logo").Sized(286, 110).Docked(Anchor.Left, 30, 6),
            Kit.Label(TextStyles.Light, "Build it. Stock it. Cash in!").At(160, 24),
            Kit.Label(TextStyles.Small, "Placeholder advert").At(160, -26));
        // Clicked is read at each tap, not here, so the handler that BannerSlot adds after
        // creating the view is still reached.
        button.Clicked += () => Clicked?.Invoke();
        return new Canvas(SortOrder).Holding(strip).Node;
    }
}
