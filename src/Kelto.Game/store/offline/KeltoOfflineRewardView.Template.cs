/*
 * Builds the popup for offline earnings: a scene with two workers and a heap of cash, the time
 * away, and two offers, one to collect and one with a video. Build fills the labels, icons and
 * buttons for the rest of the class, and Offer gives both boxes the same layout.
 */
namespace KeltoView;

public partial class KeltoOfflineRewardView
{
    internal Label m_OfflineIncome, m_OfflineVideoIncome, m_OfflineTime;
    internal KitButton m_BtnVideoReward, m_BtnCollect;
    private Image m_cash1IconImg, m_cash2IconImg;
    private Node m_BackgroundRect;

    protected override Node Build()
    {
        // The cash picture is chosen by the area at the time of building: AreaIndex 2 loads
        // kt_store_cash_2_4. The second worker is mirrored by the scale of -1.
        m_BackgroundRect = Kit.Frame(Kit.Ribbon(Kit.Text("Offline_Title", TextStyles.Title)), out m_BackBtn,
            Kit.Stage(height: 480,
                Kit.Glory(960),
                Staff("Worker0").At(290, -210),
                Staff("Worker3").At(-290, -210).Scaled(-1, 1),
                Kit.Picture(SpriteLoadHelper.Atl_StoreViewInstantCash, $"kt_store_cash_{PlayerState.Account.AreaIndex}_4")
                    .Sized(400, 366).At(0, -36),
                Kit.Pill(Kit.Sprite("kt_icon_clock"), out _, out m_OfflineTime, width: 320, height: 72).At(0, 184)),
            Kit.Text("Offline_Text", TextStyles.Body.Sized(40)).Sized(Kit.ContentWidth, 120),
            Offer(Palette.Sand, "Offline_Earned", out m_cash1IconImg, out m_OfflineIncome,
                Kit.Button(Tone.Green, "Offline_Collect").As(out m_BtnCollect)),
            Offer(Palette.Butter, "Offline_With_Video", out m_cash2IconImg, out m_OfflineVideoIncome,
                Kit.VideoButton("Offline_Double").As(out m_BtnVideoReward)));
        // Turned off so that the height of 1368 set below holds. The stage, the text and the two
        // offers take 480 + 120 + 250 + 250 = 1100 of it.
        m_BackgroundRect.Get<Column>().FitsHeight = false;
        return Kit.Modal(m_BackgroundRect.Sized(946, 1368));
    }

    private static Figure Staff(string name) => new Figure(name, "idle") { UsesRealTime = true }.Sized(195, 312);

    /// <summary>
    /// The caption and the amount share the left side at x -200, and the button docks at the right.
    /// </summary>
    private static Box Offer(Color ground, string key, out Image icon, out Label amount, KitButton button) =>
        new Box(ground, radius: 32).Sized(Kit.ContentWidth, 250).Holding(
            Kit.Text(key, TextStyles.Caption.Sized(36)).At(-200, 62),
            Kit.Amount(Currency.Cash, out icon, out amount, TextStyles.Amount.Sized(68)).At(-200, -26),
            button.Sized(370, 140).Docked(Anchor.Right, -30));
}
