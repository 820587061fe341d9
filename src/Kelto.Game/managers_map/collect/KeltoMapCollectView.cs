using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>Every open area with its waiting idle cash, to be collected or boosted for a video.</summary>
[View(KELTO_MAPVIEW_COLLECTVIEW)]
public sealed class KeltoMapCollectView() : MapListView(KELTO_MAPVIEW_COLLECTVIEW, EventLoggerId.DIALOG_COLLECT)
{
    internal readonly List<KeltoMapMainlandItem> m_AreaList = [];

    protected override Node Build() => BuildList("Map_Collect", "Collect_Hint", Tone.Blue);

    protected override void OnStarted()
    {
        for (var area = 0; area < World.OpenAreas; area++)
        {
            var row = new KeltoMapMainlandItem();
            row.Init(area, Node);
            m_AreaList.Add(AddRow(row));
        }

        StartRoutine(CoroutineUtil.LoopAction(-1, 1, () => m_AreaList.ForEach(area => area.RefreshUI())));
    }
}
