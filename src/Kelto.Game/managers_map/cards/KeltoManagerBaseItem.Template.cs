namespace KeltoView;

public partial class KeltoManagerBaseItem
{
    /// <summary>A card with the gap under it.</summary>
    public const float Height = 273;

    protected const float TextLeft = 222;

    // Leaves room after the widest skill value, such as "-75%", and ends before the skill's icon.
    private const float TimeLeft = TextLeft + 172, TimeWidth = 128;

    protected internal Image m_ImgAvator, m_ImgSkill;
    protected internal Label m_TxtName, m_TxtLevel, m_TxtSkillName, m_TxtSkillValue, m_TxtSkillTip, m_TxtSkillTime;

    protected override Node Build() => Card(skillInset: 50);

    /// <param name="skillInset">The room left for other things to the right of the skill's icon.</param>
    protected Node Card(float skillInset)
    {
        var text = TextStyles.Body.In(Color.White).Left;
        return new Node(Kit.Card(Tone.Plum).Stretched(new(0, 4, 0, 8)).Holding(
            new Image().Sized(180).Docked(Anchor.TopLeft, 22, -16).As(out m_ImgAvator),
            Kit.Label(TextStyles.Small).Sized(190, 40).Docked(Anchor.BottomLeft, 17, 20).As(out m_TxtLevel),
            Kit.Label(text.Sized(40)).Sized(420, 52).Docked(Anchor.TopLeft, TextLeft, -20).As(out m_TxtName),
            Kit.Label(text.Sized(30)).Sized(420, 40).Docked(Anchor.TopLeft, TextLeft, -72).As(out m_TxtSkillName),
            Kit.Label(TextStyles.Light.Sized(50).Left).Sized(140, 70).Docked(Anchor.TopLeft, TextLeft, -122)
                .As(out m_TxtSkillValue),
            Kit.Label(text.Sized(24)).Sized(TimeWidth, 30).Docked(Anchor.TopLeft, TimeLeft, -122).As(out m_TxtSkillTip),
            Kit.Label(TextStyles.Light.Sized(34).Left).Sized(TimeWidth, 42).Docked(Anchor.TopLeft, TimeLeft, -150)
                .As(out m_TxtSkillTime),
            new Image().Sized(120).Anchored(Anchor.BottomRight, -skillInset - 60, 86).As(out m_ImgSkill)))
            .Sized(Kit.ContentWidth, Height);
    }
}
