using static KeltoConstKey.KeltoGuideOnceItemKey;
using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>How far the player has come in the tutorial, whichever market is current.</summary>
public sealed class KeltoGuideOnceDataModel : KeltoSaveableData
{
    public KeltoGuideOnceData GuideOnceData = new();

    /// <summary>At market index - 1: the time from which that market's merge timers start once it is loaded, or 0.</summary>
    public List<long> MergeGuideOverTimeList = [];

    public KeltoGuideOnceDataModel() => Load();

    public GuideState GetGuidState(string key) => GuideOnceData.Read(key);

    public void SetGuidState(string key, GuideState state) => GuideOnceData.GuideInfoDict[key] = state;

    public override void Load()
    {
        base.Load();

        // An interrupted merge tutorial starts again.
        if (GetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE) == GuideState.Complete
            && GetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_ACTIVE_MERGE) != GuideState.Complete)
        {
            SetGuidState(KELTO_GUIDE_ONCE_KEY_FIRST_CLICK_MERGE, GuideState.NotStart);
        }
    }

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_GUIDEONCEDATA, ref GuideOnceData, new());
        slots.Bind(KELTO_USERDATA_KEY_MERGEGUIDEOVERTIMELIST, ref MergeGuideOverTimeList, []);
    }
}
