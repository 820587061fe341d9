/*
 * Fills the shop's upgrade popup with five values, each shown for the present level and for the
 * level the chosen step leads to. Build creates the rows and hands them to the shared layout;
 * InitViewValue then fills them from the customer table each time the step is drawn, so it needs
 * Build to have run. The step mode sits in a static field and so outlives a single popup.
 */
namespace KeltoView;

/// <summary>The shop's upgrade popup.</summary>
[View(KeltoViewPrefabName.KELTO_CUSTOMERVIEW_UPGRADEVIEW)]
public sealed class KeltoCustomerUpgradeView()
    : VideoUpgradeView(EventLoggerId.DIALOG_UPGRADE_MARKET, ManagerEffectName.CustomerUpgradeCost, "sales", "sale",
        KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_SHELF, mKeltoUpgradeLevelType)
{
    private const int VisitsPerMinute = 6;

    private static readonly RunLocal<KeltoUpgradeLevelType> mKeltoUpgradeLevelType = new();

    private UpgradeStatRow m_Total = null!, m_Customers = null!, m_LoadPerCustomer = null!;
    private UpgradeStatRow m_LoadingSpeed = null!, m_WalkingSpeed = null!;

    internal override UpgradeStation Station => UpgradeStation.Shop;

    protected override Node Build() => Layout("Upgrade_Shop", "kt_upgrade_shop", Palette.Blush,
        m_Total = new("Upgrade_Total_Sales", Kit.Sprite(Currency.Cash)),
        m_Customers = new("Upgrade_Customers", "people"),
        m_LoadPerCustomer = new("Upgrade_Cart_Size", "cart"),
        m_LoadingSpeed = new("Upgrade_Shopping_Speed", "basket"),
        m_WalkingSpeed = new("Upgrade_Walking_Speed", "shoe"));

    protected override void InitViewValue(int level, int targetLevel)
    {
        var table = PlayerState.Tables.CustomerDataList;
        // Level 1 is at index 0, so a step from 12 to 22 compares the rows at 11 and 21.
        var (now, then) = (table[level - 1], table[targetLevel - 1]);
        m_TxtTitle.Text = LevelText(level);
        m_Total.Show(now, then, row => row.GetTotalCustom(mManagerData), "/s");
        m_Customers.Show(now, then, row => row.CustomersNum * VisitsPerMinute, "/min");
        m_LoadPerCustomer.Show(now, then, row => row.GetBuyPerCustomer(mManagerData));
        m_LoadingSpeed.Show(now, then, row => row.GetShoppingSpeed(mManagerData), "/s");
        m_WalkingSpeed.Show(now, then, row => row.GetCustomerWalkingSpeedRate(mManagerData));
        // HideSteps switches this node off, so the last check keeps later redraws from laying the
        // rows out again.
        if (level == table.Count && Mode != KeltoUpgradeLevelType.LVMAX && m_GOUpgradeLevel.IsActive)
            HideSteps();
    }
}
