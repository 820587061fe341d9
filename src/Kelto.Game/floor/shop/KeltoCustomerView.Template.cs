/*
 * Builds the shop's node tree and keeps hold of the parts that the rest of the class drives.
 * Siblings are drawn in list order, so the list runs from the street behind the doorway to the
 * guide on top. Customers walk on three layers: one clipped by the doorway's mask, one drawn
 * behind the till and one in front of it. Build must have run before other methods touch these
 * fields.
 */
using static KeltoView.MarketLayout;

namespace KeltoView;

public partial class KeltoCustomerView
{
    internal KeltoGoodsStoragePlace m_GoodsStoragePlace;
    internal KeltoCashierDesk m_CashierDesk;
    internal SlidingDoor m_Door;
    internal CustomerManagerButton m_ManagerButton;
    internal KeltoManagerSkillButton m_ManagerSkillButton;
    internal CustomerUpgradeButton m_UpgradeButton;
    /// <summary>
    /// Customers start in the outdoor row and are handed all three; each row is sorted by depth
    /// through its children's sibling indices, so put nothing but customers in them.
    /// </summary>
    private Node m_CustomerOutDoorContainer, m_CustomerBackContainer, m_CustomerFrontContainer;
    private Node m_RTFShelfContainer, m_progressTra;
    internal Node m_Television;
    internal Node m_progressObj;

    /// <summary>
    /// The manager button has to come before the skill button, whose constructor is passed the
    /// field that the former's As fills.
    /// </summary>
    protected override Node Build() => new Node { CullsChildren = true }.Sized(Width, RowsTop).Docked(Anchor.Top).Holding(
        new Node().On(Shop.Doorway).With(new Mask()).Holding(
            MarketArt.City("kt_market_outside_bg").Stretched(),
            Walkway(Shop.Origin.Within(Shop.Doorway)).As(out m_CustomerOutDoorContainer),
            new SlidingDoor().As(out m_Door)),
        MarketArt.City("kt_market_door_bg").On(Shop.DoorFrame),
        // On the wall between the shelf's amount and the door, away from the buttons on the right and from what points
        // down at the till.
        MarketArt.City("kt_game_tv_icon").Hung(Shop.Television.X, Shop.Television.Y).Sized(Shop.Television.Size)
            .AsNode(out m_Television),
        new Node().On(Shop.Shelf).As(out m_RTFShelfContainer),
        new KeltoGoodsStoragePlace().On(Shop.Stock).As(out m_GoodsStoragePlace),
        Walkway(Shop.Origin).As(out m_CustomerBackContainer),
        MarketArt.Bar(out m_progressTra).On(Shop.ShoppingBar).As(out m_progressObj),
        new KeltoCashierDesk().On(Shop.Desk).As(out m_CashierDesk),
        Walkway(Shop.FrontOrigin).As(out m_CustomerFrontContainer),
        new Button().On(Shop.Work).As(out m_WorkingBtn),
        new CustomerManagerButton().On(Shop.Manager).As(out m_ManagerButton),
        new KeltoManagerSkillButton(ManagerType.Customer, m_ManagerButton, Shop.Skill).As(out m_ManagerSkillButton),
        new CustomerUpgradeButton().On(Shop.Upgrade).As(out m_UpgradeButton),
        new KeltoUnforceGuideView
        {
            BubbleLeft = Shop.HintBubble.X - Shop.Hint.X,
            Width = Shop.HintBubble.Width,
            BubbleRaise = Shop.Hint.Y - Shop.HintBubble.Bottom,
            TailTip = new(Shop.HintTailTip.X - Shop.Hint.X, Shop.Hint.Y - Shop.HintTailTip.Y),
        }.On(Shop.Hint).As(out m_Guide));

    /// <summary>
    /// One scale for all rows keeps a customer's size the same when it changes parent.
    /// </summary>
    private static Node Walkway(Spot origin) => new Node().On(origin).Scaled(Shop.Scale);
}
