namespace KeltoView;

/// <summary>A feature's building on the world map, with its name, a plate for its status, and a hint arrow.</summary>
public abstract class FeatureEntrance : Component
{
    internal Button m_EntranceBtn = null!;
    internal KeltoUnforceGuideView m_UnforceGuideView = null!;
    protected Image m_EntranceImg = null!;

    protected void ShowTip(string key) => Node.FindInParents<KeltoMapView>()!.Refuse(key, m_EntranceImg.Node);

    private const float PictureSize = 200 * MapLayout.EntranceScale;

    // The plates hang from the picture, so that a tap on the name opens the feature too. The hint's arrow points down at
    // the picture from its top edge, clear of the ship's flag and the telescope.
    protected Node Building(string titleKey, IElement status, out Box statusPlate) => new(
        new Image().Sized(PictureSize).As(out m_EntranceImg).Pressable(out m_EntranceBtn).Holding(
            MapKit.Plate(Tone.Violet.Lip, Kit.Text(titleKey, MapKit.Name)).At(0, -84).With(MapLabelScale.ForEntrance())
                .Blocking(),
            MapKit.Plate(Palette.Night, status).At(0, -122).With(MapLabelScale.ForEntrance()).Blocking().As(out statusPlate)),
        new KeltoUnforceGuideView().At(0, PictureSize / 2).Scaled(0.7f).As(out m_UnforceGuideView));
}
