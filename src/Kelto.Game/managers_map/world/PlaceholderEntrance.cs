/*
 * Draws an entrance whose press only plays the button sound and has the map refuse with a tip at
 * the button; it must stand under a KeltoMapView node, which is looked up at each click.
 */
namespace KeltoView;

/// <summary>A place on the map that cannot be visited yet, and says so.</summary>
public abstract class PlaceholderEntrance(string picture, string titleKey) : Component
{
    internal Button m_EntranceBtn = null!;

    protected override Node Build() => new(
        MapKit.Picture(picture).Sized(200 * MapLayout.EntranceScale).Pressable(out m_EntranceBtn)
            .Holding(MapKit.Plate(Tone.Grey.Lip, Kit.Text(titleKey, MapKit.Name)).At(0, -84).With(MapLabelScale.ForEntrance()).Blocking()));

    protected override void OnCreated() => m_EntranceBtn.Clicked += () =>
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        Node.FindInParents<KeltoMapView>()!.Refuse("Base_Tip_23", m_EntranceBtn.Node);
    };
}
