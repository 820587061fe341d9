/*
 * Lays out the popup for a new record, with the glow behind the enlarged item; Init fills in the
 * texts and the item.
 */
namespace KeltoView;

public partial class KeltoMergeItemUnlockedView
{
    private Label m_TxtTitle, m_TxtDescription;
    /// <summary>
    /// Belongs to no board, so it takes no drags, and its motions that need a board would throw.
    /// </summary>
    private KeltoMergeGridItem m_Item;
    private Node m_Particle;

    protected override Node Build() =>
        Kit.Modal(Kit.Frame(Kit.Ribbon(Kit.Label(TextStyles.Title).As(out m_TxtTitle), Tone.Violet),
            Kit.Stage(680,
                Kit.Glory(820).As(out m_Particle),
                Kit.Text("Merge_New_Record", TextStyles.Amount.Sized(56)).Docked(Anchor.Top, 0, -34),
                new KeltoMergeGridItem().Scaled(1.7f).As(out m_Item),
                Kit.Label(TextStyles.Light.Sized(48)).Sized(780, 110).Docked(Anchor.Bottom, 0, 16).As(out m_TxtDescription)),
            Kit.Button(Tone.Green, "Merge_Record_Confirm").As<Button>(out m_BackBtn)));
}
