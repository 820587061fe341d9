namespace Kelto.Tools;

public partial class Play
{
    public KeltoMapView OpenMap()
    {
        TapTab(MainTab.Map);
        return WaitFor<KeltoMapView>();
    }

    /// <summary>
    /// Drags the open map, without letting it coast, until the element is as near the middle as it gets, and lets the map
    /// settle there.
    /// </summary>
    public T DragMapTo<T>(T element) where T : IElement
    {
        const int Strokes = 6;
        var middle = Screen.Size / 2;
        for (var i = 0; i < Strokes; i++)
        {
            Drag(middle, middle + Vector2.Clamp(middle - CenterOf(element), new(-400), new(400)) * 0.9f + new Vector2(20, 0));
            Find<KeltoMapView>()!.m_MainContent.StopMovement();
        }

        Run(0.5);
        return element;
    }

    public KeltoMapLockAreaView AreaLock(int area) =>
        Scene.FindAll<KeltoMapLockAreaView>().Single(view => view.AreaIndex == area);

    public KeltoUserCareerView OpenCareer()
    {
        ScrollToTop();
        TapWhenReady(GameView.m_GoCareerBtn);
        return WaitFor<KeltoUserCareerView>();
    }
}
