/*
 * Builds the elevator car at its top stop, where each trip starts and ends: the worker's figure, a
 * progress bar, the carried amount and an empty container that Init fills.
 */
namespace KeltoView;

public partial class KeltoElevator
{
    /// <summary>
    /// Null until Init instantiates it inside m_RTFElevatorContainer.
    /// </summary>
    internal KeltoElevatorObject mElevatorObject;
    internal Label m_CurrentAmountText;
    private Node m_RTFElevatorContainer, m_AmountObj;
    internal Figure mSkeletonGraphic;

    protected override Node Build() => new Node(
        new Node().As(out m_RTFElevatorContainer),
        new Figure().Sized(112, 180).On(new Spot(66, 258)).As(out mSkeletonGraphic),
        MarketArt.Bar(out m_progressTra).On(new Spot(104, 66)).As(out m_progressObj),
        MarketArt.Pill(MarketArt.AreaSprite("kt_unlock_cash_icon"), out m_CurrentAmountText)
            .On(Spot.Around(106, 284, 176, 48)).As(out m_AmountObj))
        .Sized(MarketLayout.Elevator.Car.Size).At(ELEBATOR_TOP_POSTION);
}
