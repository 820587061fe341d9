namespace KeltoView;

/// <summary>A feature's building on the world map, with a name plate and a status plate that stay readable at any zoom.</summary>
public abstract class FeatureEntrance : Component
{
    private const float LargestPlateScale = 1.15f;

    internal Button m_EntranceBtn = null!;
    internal KeltoUnforceGuideView m_UnforceGuideView = null!;
    protected Image m_EntranceImg = null!;
    private Node m_TitleBgTra = null!, statusPlate = null!;
    private PinchableScrollRect? m_SRMain;

    protected override void OnDestroyed() => m_SRMain.OrNull()?.OnScaleChanged -= OnScaleChanged;

    protected void FollowZoom()
    {
        m_SRMain = Node.FindInParents<PinchableScrollRect>()!;
        m_SRMain.OnScaleChanged += OnScaleChanged;
        OnScaleChanged(m_SRMain.Content.Scale);
    }

    protected void ShowTip(string key) => KeltoMessageBoxManager.ShowLabelTips(Kit.Localize(key), m_SRMain!.Node.Parent);

    protected Node Building(string titleKey, Box status) => new Node(
        new Image().Sized(150).As(out m_EntranceImg).Pressable(out m_EntranceBtn),
        Kit.Tile(Tone.Violet.Lip, Box.Round).Sized(170, 44).At(0, -88).AsNode(out m_TitleBgTra)
            .Holding(Kit.Text(titleKey, TextStyles.Small.Sized(24))),
        status.At(0, -136).AsNode(out statusPlate),
        new KeltoUnforceGuideView().At(0, 50).Scaled(0.7f).As(out m_UnforceGuideView)).Sized(150);

    private void OnScaleChanged(Vector2 scale) =>
        m_TitleBgTra.Scale = statusPlate.Scale = new(Math.Min(0.642f / scale.X + 0.708f, LargestPlateScale));
}
