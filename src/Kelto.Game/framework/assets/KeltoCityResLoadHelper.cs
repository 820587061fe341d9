namespace GameUtil;

/// <summary>The current market's own art: its scenery, shop and elevator.</summary>
public sealed class KeltoCityResLoadHelper() : KeltoResLoadHelper<KeltoCityResLoadHelper>("city", Atl_City)
{
    public const string Atl_City = "City";

    /// <summary>Where a template is published to be in every market's bundle.</summary>
    public const string TemplateRoot = AssetBundle.TemplateRoot + "city/";

    public void Init(int index) => Replace(index, $"area/{AreaOf(index)}");
}
