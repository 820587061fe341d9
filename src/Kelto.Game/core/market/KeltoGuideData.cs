namespace KeltoModel;

/// <summary>Saved tutorial states, by step key.</summary>
public class KeltoGuideData
{
    public Dictionary<string, GuideState> GuideInfoDict = [];

    /// <summary>Reading an unknown key records it as not started.</summary>
    internal GuideState Read(string key)
    {
        GuideInfoDict.TryAdd(key, GuideState.NotStart);
        return GuideInfoDict[key];
    }
}
