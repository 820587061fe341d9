namespace KeltoView;

/// <summary>
/// Names and pictures of what each floor makes. Floors go through the kinds of goods in turn, in a new variant each time.
/// </summary>
public static class KeltoGoodsManager
{
    public const int Kinds = 6;
    public const string KELTO_GOODS_BOX_NAME = "kt_woker_goods_box_";
    public const string KELTO_GOODS_NAME = "kt_woker_goods_";

    public static string GetGoodsName(int i) => Kit.Localize("Goods_Name_" + (i % Kinds * 10 + i / Kinds));

    public static string GetGoodsImgName(int i) => $"{KELTO_GOODS_NAME}{i % Kinds}{i / Kinds}";

    public static string GetGoodsBoxImgName(int i) => $"{KELTO_GOODS_BOX_NAME}{i % Kinds}{i / Kinds}";

    public static string GetEmptyBoxName(int i) => KELTO_GOODS_BOX_NAME + i % Kinds;

    public static Sprite? GetGoodsImgSprite(int i) => MarketArt.AreaSprite(GetGoodsImgName(i));

    public static Sprite? GetGoodsBoxItemSprite(int i) => MarketArt.AreaSprite(GetEmptyBoxName(i));

    /// <summary>The floor's box icon, which fills the parent.</summary>
    public static Node GetGoodsBoxGo(int i, Node parent)
    {
        var box = KeltoAreaResLoadHelper.Instance.GetTemplateObject(GetEmptyBoxName(i))!.Instantiate(parent);
        box.Get<KeltoGoodsBoxItem>().Init(i);
        return box;
    }
}
