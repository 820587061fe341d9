namespace KeltoView;

/// <summary>The pictures of the current area and market, and the small pieces that all stations are built from.</summary>
public static class MarketArt
{
    public static Sprite? AreaSprite(string name) =>
        KeltoAreaResLoadHelper.Instance.LoadSprite(KeltoAreaResLoadHelper.Atl_GameView, name);

    public static Sprite? CitySprite(string name) =>
        KeltoCityResLoadHelper.Instance.LoadSprite(KeltoCityResLoadHelper.Atl_City, name);

    public static Image Area(string name) => new(AreaSprite(name));

    public static Image City(string name) => new(CitySprite(name));

    public static Image BigArea(string name) => new(KeltoAreaResLoadHelper.Instance.GetBigImageSprite(name));

    public static Image BigCity(string name) => new(KeltoCityResLoadHelper.Instance.GetBigImageSprite(name));

    /// <summary>
    /// The room of a floor, by its kind of goods. The rooms are the area's, but a market may draw one in its own way, as
    /// a night market does for the rooms with a window on the sky, and then the market's own is shown.
    /// </summary>
    public static Sprite? FloorRoom(int floor)
    {
        var name = "kt_worker_bg_0" + floor % KeltoGoodsManager.Kinds;
        return KeltoCityResLoadHelper.Instance.FindBigImageSprite(name) ?? KeltoAreaResLoadHelper.Instance.GetBigImageSprite(name);
    }

    /// <summary>Puts a picture, at its own size, with its top-left corner that far right and down in its parent.</summary>
    public static Image Hung(this Image picture, float x, float y) => picture.Docked(Anchor.TopLeft, x, -y);

    /// <summary>A hidden progress bar, whose fill grows with its x scale.</summary>
    public static Node Bar(out Node fill) =>
        Area("kt_progress_bar_bg").Hidden().Holding(Area("kt_progress_bar").Docked(Anchor.Left, 4).AsNode(out fill)).Node;

    /// <summary>An amount of goods on a dark plate, with the cash icon on its left end.</summary>
    public static Node Pill(Sprite? icon, out Label amount) => Area("kt_game_text_bg").Holding(
        new Image(icon).Sized(52).Anchored(Anchor.Left, 20),
        Kit.Label(new TextStyle(30, Color.White)).Stretched(new(48, 0, 10, 0)).As(out amount)).Node;
}
