/*
 * Draws two overview pictures straight from the art, without playing a game. Sheets hands the
 * camera one delegate that writes both files into the folder it is given. The goods are loaded as
 * single drawings, while each market is a Postcard that layers several sprites on its own canvas.
 */
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>The contact sheets of the thirty goods and of the twenty markets.</summary>
internal static class ScenerySheets
{
    private const int GoodsKinds = 6;
    private const int GoodsVariants = 5;
    private const int MarketCount = 20;
    private const int MarketsPerArea = 5;

    /// <summary>
    /// The cast gives the first method group a delegate type, so that + can join the two; Goods
    /// runs before Markets with the same folder.
    /// </summary>
    [Shots]
    private static void Sheets(Camera camera) => camera.Sheet((Action<string>)Goods + Markets);

    /// <summary>
    /// Six kinds, two forms and five variants give 60 entries, each good both plain and boxed. Kind
    /// 2, variant 3 is named "23" and "box_23".
    /// </summary>
    private static void Goods(string folder) => ContactSheet.Save(Path.Combine(folder, "sheet-goods.png"), width: 1240, entries:
        from kind in Enumerable.Range(0, GoodsKinds)
        from form in new[] { "", "box_" }
        from variant in Enumerable.Range(0, GoodsVariants)
        let name = $"{form}{kind}{variant}"
        select (name, (Drawing)Art.Load($"area/GameView/kt_woker_goods_{name}")));

    private static void Markets(string folder) => ContactSheet.Save(Path.Combine(folder, "sheet-markets.png"),
        Enumerable.Range(1, MarketCount).Select(market => ($"Market {market}", (Drawing)new Postcard(market))), width: 3200);

    /// <summary>A market's scenery and shop front at half size, beside its picture on the map.</summary>
    private sealed class Postcard(int market) : Drawing
    {
        private const float SkyCropped = 270;

        /// <summary>
        /// Integer division puts five markets in an area, counted from 0: markets 1 to 5 give 0,
        /// market 6 gives 1, market 20 gives 3.
        /// </summary>
        private readonly int area = (market - 1) / MarketsPerArea;

        public override Vector2 Size => new(764, 280);

        public override void Paint(SKCanvas canvas)
        {
            // Drawn before the scaling, so the map picture keeps its full size and its position is
            // in card units.
            Draw(canvas, $"ui/AreaMap{area}/kt_map_area{area}_city{market}_market", x: 524, y: 20);
            canvas.Scale(0.48f);
            // Comes after the scaling, so the 270 counts in sprite units and moves the scenery up
            // by about 130 on the card. Later sprites cover earlier ones.
            canvas.Translate(0, -SkyCropped);
            Draw(canvas, "city/kt_market_top_bg");
            Draw(canvas, "city/kt_game_top_cloud3", y: 230);
            Draw(canvas, $"city/{market}/kt_market_top_front");
            Draw(canvas, "city/kt_market_bg", y: 750);
            Draw(canvas, "city/City/kt_elevator_img_bg", y: 750);
            Draw(canvas, "city/kt_worker_top", y: 650);
        }

        private void Draw(SKCanvas canvas, string path, float x = 0, float y = 0)
        {
            var sprite = Art.Load(path, $"area/{area}", $"city/{market}");
            // Restores the canvas on return, so neither the shift nor the clip reaches the next
            // sprite. The clip follows the shift and therefore starts at the sprite's own corner.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
            sprite.Paint(canvas);
        }
    }
}
