namespace Kelto.Tools;

public partial class Play
{
    public KeltoStoreView OpenStore()
    {
        TapTab(MainTab.Store);
        return WaitFor<KeltoStoreView>();
    }

    public KeltoPropsView OpenProps()
    {
        TapTab(MainTab.Props);
        return WaitFor<KeltoPropsView>();
    }

    /// <summary>Turns the wheel over the element's list until it can be tapped, and taps it.</summary>
    public void ScrollToAndTap(IElement element)
    {
        const int MostNotches = 60;
        var middle = CenterOf(element.Node.FindInParents<ScrollView>()!);
        for (var notch = 0; notch < MostNotches && !CanTap(element); notch++)
        {
            Scroll(middle, Math.Sign(CenterOf(element).Y - middle.Y));
            Run(0.4);
        }

        TapWhenReady(element);
    }
}
