using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>The map's list of owned markets, from which any of them can be prestiged.</summary>
[View(KELTO_MAPVIEW_PRESTIGEVIEW)]
public sealed class KeltoMapPrestigeView() : MapListView(KELTO_MAPVIEW_PRESTIGEVIEW, EventLoggerId.DIALOG_PRESTIGE)
{
    protected override Node Build() => BuildList("Map_Tip_3", "Prestige_List_Hint", Tone.Violet);

    protected override void OnStarted()
    {
        for (var market = 1; market <= World.OwnedMarkets; market++)
            AddRow(new KeltoMapCityPrestigeItem()).Init(market);
    }
}
