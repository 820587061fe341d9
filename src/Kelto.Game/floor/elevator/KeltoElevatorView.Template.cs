using static KeltoView.MarketLayout;

namespace KeltoView;

public partial class KeltoElevatorView
{
    internal KeltoElevator m_Elevator;
    internal ElevatorManagerButton m_ManagerButton;
    internal KeltoManagerSkillButton m_ManagerSkillButton;
    internal ElevatorUpgradeButton m_UpgradeButton;

    // The car's way-points are far from its parent's origin; this puts the top one where the layout has the car.
    private static Spot CarOrigin => new(
        Elevator.Car.Center.X - KeltoElevator.ELEBATOR_TOP_POSTION.X,
            Elevator.Car.Center.Y + KeltoElevator.ELEBATOR_TOP_POSTION.Y);

    protected override Node Build() => new Node(
        MarketArt.City("kt_elevator_img_bg").On(Elevator.Head),
        new Button().Stretched(new(0, Elevator.Panel.Bottom, Width - ShaftWidth, 0)).As(out m_WorkingBtn),
        new Node(new KeltoElevator().As(out m_Elevator)).On(CarOrigin),
        MarketArt.City("kt_elevator_manage").On(Elevator.Panel),
        new ElevatorManagerButton().On(Elevator.Manager).As(out m_ManagerButton),
        new KeltoManagerSkillButton(ManagerType.Elevator, m_ManagerButton, Elevator.Skill).As(out m_ManagerSkillButton),
        new ElevatorUpgradeButton().On(Elevator.Upgrade).As(out m_UpgradeButton),
        // Beside the car, at the operator's chest: over the car's top lie its lights and the panel's buttons.
        new KeltoUnforceGuideView { FromRight = true }.On(Elevator.Hint).As(out m_Guide)).Stretched();
}
