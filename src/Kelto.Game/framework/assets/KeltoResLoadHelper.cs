namespace GameUtil;

/// <summary>Holds one bundle at a time, and hands out its pictures and templates.</summary>
public abstract class KeltoResLoadHelper<T>(string kind, string atlasKey) : Singleton<T> where T : class, new()
{
    private readonly Dictionary<string, SpriteData> mGameImageSpriteDataList = [];
    private SpriteData mBigImageSpriteList = new(null);
    private AssetBundle? mAssetBundel;

    /// <summary>The index of the loaded bundle, or -1.</summary>
    protected int mIndex { get; private set; } = -1;

    public Sprite? LoadSprite(string atlName, string spriteName) =>
        mGameImageSpriteDataList[atlName + mIndex].Require(spriteName, atlName);

    public Sprite? GetBigImageSprite(string name) => mBigImageSpriteList.Require(name, kind + mIndex);

    /// <summary>The large picture of that name, or null, which is no fault: for a picture the bundle may leave out.</summary>
    public Sprite? FindBigImageSprite(string name) => mBigImageSpriteList.GetSprite(name);

    public Template? GetTemplateObject(string name) => mAssetBundel?.LoadTemplate(name);

    protected static int AreaOf(int market) => KeltoGameDataController.Instance.GetKeltoIdentifierData(market)!.AreaIndex;

    protected void Replace(int index, params string[] underPalettes)
    {
        mIndex = index;
        var file = $"{AssetBundle.StreamingAssetsPath}/{kind}{index}.assetbundle";
        mAssetBundel = AssetBundle.LoadFromFile(file, underPalettes) ?? throw new FileNotFoundException($"There is no {file}.");
        mGameImageSpriteDataList.Clear();
        mGameImageSpriteDataList[atlasKey + index] = new SpriteData(mAssetBundel.LoadAtlas(atlasKey)).Init();
        mBigImageSpriteList = new SpriteData(mAssetBundel.Pictures).Init();
    }
}
