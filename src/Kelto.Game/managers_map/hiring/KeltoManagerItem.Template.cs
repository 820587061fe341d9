/*
 * Lays out the hiring screen's manager row: the card from LiveCard, with the assign button above
 * the sell button at its right edge.
 */
namespace KeltoView;

public partial class KeltoManagerItem
{
    internal KitButton m_BtnAssigned, m_BtnDelete;

    protected override Node Build() =>
        LiveCard(skillInset: 216).Holding(Kit.Column(10,
                AssignButton().As(out m_BtnAssigned),
                Kit.Button(Tone.Red, "Manager_Sell").Sized(180, 84).As(out m_BtnDelete))
            .Anchored(Anchor.Right, -110, 4));

    private static KitButton AssignButton()
    {
        // Picture and text are handed over as the button's Icon and Caption, because Refresh
        // rewrites both through the button.
        var button = Kit.Button(Tone.Green,
            new Image().Sized(62).Docked(Anchor.Top, 0, -4).As(out var icon),
            Kit.Label(TextStyles.Light.Sized(32)).Sized(150, 40).Docked(Anchor.Bottom).As(out var caption));
        (button.Icon, button.Caption) = (icon, caption);
        return button.Sized(180, 130);
    }
}
