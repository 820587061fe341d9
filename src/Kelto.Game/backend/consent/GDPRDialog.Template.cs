/*
 * Builds the consent dialog as a modal on its own canvas and leaves its three buttons in fields.
 * GDPRManager subscribes to them right after Scene.Add, so Build must have filled them by then.
 */
namespace Caldren.GDPR;

public partial class GDPRDialog
{
    private const int SortOrder = 100;

    public KitButton PrivacyLink;
    public KitButton ConfirmBtn;
    public KitButton CancelBtn;

    protected override Node Build() => new Canvas(SortOrder).Holding(
        Kit.Modal(Kit.Frame(Kit.Ribbon(Kit.Text("Consent_Title", TextStyles.Title)),
            Kit.Paragraph("Consent_Text"),
            Kit.Button(Tone.Blue, "Consent_Policy").Sized(520, 110).As(out PrivacyLink),
            Kit.Row(40,
                Kit.Button(Tone.Blue, "Consent_Decline").As(out CancelBtn),
                Kit.Button(Tone.Green, "Consent_Accept").As(out ConfirmBtn))))).Node;
}
