/*
 * Holds at most one house banner: Show removes the old view before adding another, and Hide does
 * nothing when none is up.
 */
namespace Kelto.StandIns.Ads;

/// <summary>One banner's place on the screen.</summary>
public sealed class BannerSlot
{
    private HouseBannerView? view;

    public bool IsShowing => view != null;

    public void Show(Action? clicked = null)
    {
        Hide();
        view = Scene.Keep(Scene.Add(new HouseBannerView()));
        view.Clicked += clicked;
    }

    public void Hide()
    {
        view?.Node.Destroy();
        view = null;
    }
}
