/*
 * Lays out the empty-station reminder: a picture, a text and a button for going back to assign
 * someone.
 */
namespace KeltoView;

public partial class KeltoManagerTipsView
{
    internal KitButton m_BtnAssign;

    protected override Node Build() =>
        Kit.Popup("Manager_Vacant", out m_BackBtn,
            Kit.Picture(SpriteLoadHelper.Atl_ManagerView, "kt_manager_vacancy").Sized(260),
            Kit.Paragraph("Manager_Reminder"),
            Kit.Button(Tone.Green, "Manager_Assign").As(out m_BtnAssign));
}
