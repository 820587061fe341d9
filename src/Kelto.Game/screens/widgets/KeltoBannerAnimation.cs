namespace KeltoView;

/// <summary>Scrolls the tiled image on its node vertically, without end.</summary>
public sealed class KeltoBannerAnimation : Component
{
    /// <summary>Tiles per frame.</summary>
    public float a = 0.005f;

    private Image image = null!;
    private float imgefill;

    protected override void OnCreated() => image = Node.Get<Image>();

    protected override void OnUpdate()
    {
        imgefill += a;
        if (Math.Abs(imgefill) > 1)
            imgefill = 0;
        image.Scroll = new(0, imgefill);
    }
}
