/*
 * Lays out the overview as one scrolling list, with the shop first, then the elevator and the
 * floors, above the button that starts the skills together.
 */
namespace KeltoView;

public partial class KeltoMarketOverviewView
{
    internal KitButton m_BtnActiveAll;
    internal KeltoWorkerOverview m_Floors;
    internal ScrollView m_List;

    protected override Node Build() => Kit.Modal(
        Kit.Frame(Kit.Ribbon(Kit.Text("Overview_Title", TextStyles.Title), Tone.Violet), out m_BackBtn,
            Kit.ListWell(Kit.Column(10, new KeltoCustomerOverview(), new KeltoElevatorOverview(),
                new KeltoWorkerOverview().As(out m_Floors)), 1180, out m_List),
            Kit.Button(Tone.Violet, "Overview_Activate_All").Sized(520, 120).As(out m_BtnActiveAll)).At(0, -14));
}
