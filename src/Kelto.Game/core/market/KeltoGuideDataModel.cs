using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>The few tutorial states that are kept per market; earlier versions kept all of them here.</summary>
public sealed class KeltoGuideDataModel(int index) : KeltoMainData(index)
{
    public KeltoGuideData GuideData = new();

    public GuideState GetGuidState(string key) => GuideData.Read(key);

    public void SetGuidState(string key, GuideState state) => GuideData.GuideInfoDict[key] = state;

    public override void Prestige()
    {
        var prestigeOffered = GetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE);
        base.Prestige();
        SetGuidState(KELTO_GUIDE_KEY_UNLOCK_PRESTIGE, prestigeOffered);
    }

    protected override void Bind(SaveSlots slots) => slots.Bind(KELTO_USERDATA_KEY_GUIDEDATA, ref GuideData, new());
}
