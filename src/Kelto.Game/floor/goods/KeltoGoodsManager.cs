namespace KeltoView;

/// <summary>The names and pictures of the goods. Floors count from 0; the six kinds come round again in a new variant.</summary>
public static class KeltoGoodsManager
{
    private const int Kinds = 6;

    public static string GetGoodsName(int floor) => Kit.Localize("Goods_Name_" + (floor / Kinds + floor % Kinds * 10));

    public static string GetGoodsImgName(int floor) => $"kt_woker_goods_{floor % Kinds}{floor / Kinds}";

    public static Sprite? GetGoodsImgSprite(int floor) =>
        KeltoAreaResLoadHelper.Instance.LoadSprite(KeltoAreaResLoadHelper.Atl_GameView, GetGoodsImgName(floor));
}
