/*
 * Fills the elevator's upgrade popup with its total transport, travel speed, loading speed and
 * capacity. Build creates the four rows inside the shared layout, and InitViewValue, which needs
 * them, rewrites them from the elevator table whenever the step is drawn. The manager's data goes
 * into each value, so a skill can change them without a new level.
 */
namespace KeltoView;

/// <summary>The elevator's upgrade popup.</summary>
[View(KeltoViewPrefabName.KELTO_ELEVATORVIEW_UPGRADEVIEW)]
public sealed class KeltoElevatorUpgradeView()
    : VideoUpgradeView(EventLoggerId.DIALOG_UPGRADE_ELEVATOR, ManagerEffectName.ElevatorUpgradeCost, "elevator", "elevator",
        KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_TOO_MANY_GOODS, mKeltoUpgradeLevelType)
{
    private static readonly RunLocal<KeltoUpgradeLevelType> mKeltoUpgradeLevelType = new();

    private UpgradeStatRow m_Total = null!, m_MovementSpeed = null!, m_LoadingSpeed = null!, m_Load = null!;

    internal override UpgradeStation Station => UpgradeStation.Elevator;

    protected override Node Build() => Layout("Upgrade_Elevator", "kt_upgrade_elevator", Palette.Sky,
        m_Total = new("Upgrade_Total_Transport", Kit.Sprite(Currency.Cash)),
        m_MovementSpeed = new("Upgrade_Travel_Speed", "lift"),
        m_LoadingSpeed = new("Upgrade_Loading_Speed", "loading"),
        m_Load = new("Upgrade_Capacity", "boxes"));

    protected override void InitViewValue(int level, int targetLevel)
    {
        var table = PlayerState.Tables.ElevatorDataList;
        // Levels count from 1 and the table from 0; when no level is left to buy, both rows are
        // the same one.
        var (now, then) = (table[level - 1], table[targetLevel - 1]);
        m_TxtTitle.Text = LevelText(level);
        m_Total.Show(now, then, row => row.GetTotalTrans(mManagerData), "/s");
        m_MovementSpeed.Show(now, then, row => row.GetMovementSpeedRate(mManagerData));
        m_LoadingSpeed.Show(now, then, row => row.GetLoadingSpeed(mManagerData), "/s");
        m_Load.Show(now, then, row => row.GetLoadMax(mManagerData));
    }
}
