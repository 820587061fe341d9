/*
 * Lays out the demands popup: three columns with a bar, a picture and a caption each, then the tip
 * and the go button. Build hands out the bars and the label that RefreshView fills.
 */
namespace KeltoView;

public partial class KeltoDemandsView
{
    internal KitButton m_BtnGo;

    private Node m_RTCustomer, m_RTElevator, m_RTBusiness;
    private Label m_TMPTips;

    protected override Node Build() => Kit.Popup("Demands_Title", out m_BackBtn,
        Kit.Paragraph("Demands_Text", TextStyles.Caption.Sized(34)),
        Kit.Well(height: 770).Holding(
            Link(Tone.Red, "customer", "Demands_Shop", out m_RTCustomer).At(-270, 0),
            Link(Tone.Blue, "elevator", "Demands_Elevator", out m_RTElevator),
            Link(Tone.Green, "worker", "Demands_Floors", out m_RTBusiness).At(270, 0)),
        Kit.Label(TextStyles.Body.Sized(40)).Sized(Kit.ContentWidth, 110).As(out m_TMPTips),
        Kit.Button(Tone.Green, "Demands_Go").As(out m_BtnGo));

    /// <summary>
    /// The node handed out is the coloured fill, not the track behind it. The track is mMaxHeight
    /// high, the same limit that RefreshView passes to SizeBars, so a full bar just covers it. The
    /// station completes the sprite's name, as in "kt_rewardads_customer".
    /// </summary>
    private static Node Link(Tone tone, string station, string key, out Node bar) => new Node(
        new Box(Palette.Biscuit, radius: 30).Sized(150, mMaxHeight).Docked(Anchor.Top, 0, -30)
            .Holding(new Slab(tone).Sized(150, mMinHeight).Docked(Anchor.Bottom).AsNode(out bar)),
        Kit.Picture(SpriteLoadHelper.Atl_RewardAdsView, "kt_rewardads_" + station).Sized(130).Docked(Anchor.Bottom, 0, 74),
        Kit.Text(key).Sized(250, 50).Docked(Anchor.Bottom, 0, 18)).Sized(250, 770);
}
