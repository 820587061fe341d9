/*
 * Ties an upgrade button to one floor: CurrentLayer picks the station, and an upgrade of that
 * floor redraws the level text and the badge.
 */
namespace KeltoView;

/// <summary>A floor's upgrade button.</summary>
public sealed class WorkerUpgradeButton : KeltoUpgradeButton
{
    /// <summary>The floor, counted from 1. Set it before the button starts.</summary>
    public int CurrentLayer { get; set; } = 1;

    internal override UpgradeStation Station => UpgradeStation.Floor(CurrentLayer);

    protected override string ClickName => "upgrade_B";

    protected override void Init()
    {
        base.Init();
        Listen(() => User.OnWorkerUpgrade += OnWorkerUpgrade, () => User.OnWorkerUpgrade -= OnWorkerUpgrade);
        if (CurrentLayer == 1)
            Guide.First100CashEarned();
    }

    private void OnWorkerUpgrade(int layer, int lastLv, int curLv)
    {
        // The event carries a floor number, so news about another floor is dropped here.
        if (layer != CurrentLayer)
            return;
        InitLevelText();
        RefreshUpgradeImg();
    }
}
