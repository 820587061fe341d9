namespace GameUtil;

/// <summary>What the five markets of an area share: goods, interiors, figures and the floor's templates.</summary>
public sealed class KeltoAreaResLoadHelper() : KeltoResLoadHelper<KeltoAreaResLoadHelper>("area", Atl_GameView)
{
    public const string Atl_GameView = "GameView";

    /// <summary>Where a template is published to be in every area's bundle.</summary>
    public const string TemplateRoot = AssetBundle.TemplateRoot + "area/";

    /// <param name="index">A market of the area.</param>
    public void Init(int index)
    {
        if (AreaOf(index) != mIndex)
            Replace(AreaOf(index));
    }

    public static FigureData GetSkeletonDataAsset(string name) => FigureData.Load(name);
}
