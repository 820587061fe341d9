namespace KeltoView;

/// <summary>A feature's building on the world map, with its name, a plate for its status, and a hint arrow.</summary>
public abstract class FeatureEntrance : Component
{
    internal Button m_EntranceBtn = null!;
    internal KeltoUnforceGuideView m_UnforceGuideView = null!;
    protected Image m_EntranceImg = null!;

    private CanvasGroup m_HintGroup = null!;
    private HintPlace[] mHintPlaces = [];

    /// <summary>The hint at the building, which points at its picture from above, or from a side where the top has no room.</summary>
    internal MapHint Hint => field ??= new(m_UnforceGuideView, m_HintGroup, mHintPlaces);

    protected void ShowTip(string key) => Node.FindInParents<KeltoMapView>()!.Refuse(key, m_EntranceImg.Node);

    private const float PictureSize = 200 * MapLayout.EntranceScale;

    /// <summary>How far above the picture's middle the hint's arrow points at it, clear of what the picture shows.</summary>
    protected const float HintOverTop = PictureSize / 2, HintOverMiddle = 50;

    // The plates hang from the picture, so that a tap on the name opens the feature too.
    protected Node Building(string titleKey, IElement status, out Box statusPlate, float hintAt = HintOverMiddle)
    {
        var (left, right, _) = HintPlace.Around(PictureSize / 2);
        mHintPlaces = [new(new(0, hintAt), 0), left, right];
        return new(
            new Image().Sized(PictureSize).As(out m_EntranceImg).Pressable(out m_EntranceBtn).Holding(
                MapKit.Plate(Tone.Violet.Lip, Kit.Text(titleKey, MapKit.Name)).At(0, -84).With(MapLabelScale.ForEntrance())
                    .Blocking(),
                MapKit.Plate(Palette.Night, status).At(0, -122).With(MapLabelScale.ForEntrance()).Blocking().As(out statusPlate)),
            new KeltoUnforceGuideView().At(0, hintAt).Scaled(0.7f).With(new CanvasGroup(), out m_HintGroup)
                .As(out m_UnforceGuideView));
    }
}
