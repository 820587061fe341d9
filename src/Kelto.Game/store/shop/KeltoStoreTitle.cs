/*
 * Draws a section heading as a ribbon over a thin bar; Build creates the label, which OnCreated
 * then fills with the localised text of the key.
 */
namespace KeltoView;

/// <summary>The heading of one part of the store.</summary>
public sealed class KeltoStoreTitle(string key, Tone tone) : Component
{
    private Label m_TitleText = null!;

    public void SetTitle(string title) => m_TitleText.Text = title;

    protected override Node Build() => new Node(
        new Box(Palette.Night, Box.Round).Sized(1020, 14).At(0, -8),
        Kit.Ribbon(Kit.Label(TextStyles.Light.Sized(48)).As(out m_TitleText), tone).Sized(540, 104).At(0, -8)).Sized(1020, 120);

    protected override void OnCreated() => SetTitle(Kit.Localize(key));
}
