/*
 * Draws contact sheets of the game's figures and interface icons into the folder that the camera
 * hands over. Figures keeps one headless host and one Figure for its three sheets: Shoot loads
 * each figure's data into it, poses it, plays part of a clip and captures the screen. Still then
 * cuts the figure out of that capture and keeps the pixels, so the next pose can use the same
 * screen. Icons needs no host, as it lists sprites directly.
 */
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>The contact sheets of the figures, in two poses of every clip, and of the interface's icons.</summary>
internal static class FigureSheets
{
    /// <summary>
    /// In pixels of the longer side, inclusive: a 512 by 100 sprite is listed, a 513 by 10 one is
    /// not.
    /// </summary>
    private const float LargestIcon = 512;

    /// <summary>
    /// Fractions of a clip's length, not seconds.
    /// </summary>
    private static readonly float[] moments = [0.25f, 0.5f];

    [Shots]
    public static void Sheets(Camera camera)
    {
        camera.Sheet(Figures);
        camera.Sheet(Icons);
    }

    private static void Figures(string folder)
    {
        using var host = new HeadlessHost();
        var figure = new Figure();
        Scene.Add(new Canvas().Holding(new Box(Color.Rgb(0xFFE6BE)).Sized(Screen.Width), figure));
        // The caption keeps the name up to the first bracket or underscore, so Elevator_worker（2x）
        // would read Elevator. The crowd sheet below cuts at the bracket only and keeps
        // Elevator_worker.
        ContactSheet.Save(Path.Combine(folder, "sheet-figures.png"), width: 3200, entries:
            from data in FigureData.Names.Where(name => !name.StartsWith("ManagerAvator")).Select(FigureData.Load)
            from clip in data.Clips
            from moment in moments
            select ($"{data.Name.Split('（', '_')[0]} {clip}", Shoot(data, clip, moment)));

        // Every manager's own face, in the pose of his card.
        ContactSheet.Save(Path.Combine(folder, "sheet-managers.png"), width: 3200, entries:
            from file in Content.Files("art/figures/" + ManagerLooks.Folder.TrimEnd('/'))
            let name = Path.GetFileNameWithoutExtension(file)
            select (name, Shoot(FigureData.Load(ManagerLooks.Folder + name), "idle", 0.25f)));

        // The people of the markets, as each of the four areas dresses them.
        string[] crowd = [.. Enumerable.Range(0, KeltoGoodsManager.Kinds)
                .SelectMany(kind => Enumerable.Range(0, KeltoWorker.Looks).Select(look => KeltoWorker.LookName(kind, look))),
            .. Enumerable.Range(0, 5).Select(look => "CustomerAvatar" + look), "Cashier", "Elevator_worker（2x）_SkeletonData"];
        // An area's own figure wins where there is one: Cashier in area 2 loads area2/Cashier if
        // it exists, otherwise the shared Cashier. The caption shows the plain name either way.
        ContactSheet.Save(Path.Combine(folder, "sheet-crowds.png"), width: 2600, entries:
            from area in Enumerable.Range(0, KeltoMapNames.MapAreaNames.Count)
            from name in crowd
            let own = KeltoAreaResLoadHelper.HasFigure($"area{area}/{name}") ? $"area{area}/{name}" : name
            select ($"{KeltoMapNames.MapAreaNames[area][8..]} {name.Split('（')[0]}", Shoot(FigureData.Load(own), "idle", 0.25f)));

        Drawing Shoot(FigureData data, string clip, float moment)
        {
            // The figure still carries the last shot's state, so data and setup pose come first,
            // then the slots, then the clip.
            figure.Sized(data.Size).Data = data;
            figure.SetToSetupPose();
            if (data.Name == "Goods")
                PackApples(figure, clip);
            // Asks which clips the figure has, not which one is being shot, so the cart is filled
            // in its other poses too.
            if (data.Clips.Contains("walk_mancar"))
                FillCart(figure);
            figure.Play(clip);
            // A clip of 2 seconds at moment 0.25 is captured after half a second.
            host.Run(data.SecondsOf(clip) * moment);
            using var screen = host.Capture();
            return new Still(screen, data.Size);
        }
    }

    private static void Icons(string folder) => ContactSheet.Save(Path.Combine(folder, "sheet-icons.png"), width: 2400, sprites:
        from path in Art.In("ui", recursive: true)
        where !path.StartsWith("ui/AreaMap")
        let sprite = Art.Load(path)
        where Math.Max(sprite.Size.X, sprite.Size.Y) <= LargestIcon
        orderby sprite.Size.Y
        select sprite);

    private static void PackApples(Figure box, string clip)
    {
        (string Slot, string Sprite)[] pictures = clip == "goods"
            ? [("kt_woker_goods_00", "kt_woker_goods_00"), ("empty_box", "kt_woker_goods_box_0")]
            : [("kt_woker_goods_box_00", "kt_woker_goods_box_00")];
        // The goods clip shows two slots, any other clip the one box. Slot and sprite names can
        // differ, as with empty_box.
        foreach (var (slot, sprite) in pictures)
            box.SetSlot(slot, Art.Load("area/GameView/" + sprite));
    }

    private static void FillCart(Figure customer)
    {
        customer.SetSlot("goods1", Art.Load("area/GameView/kt_woker_goods_00"));
        customer.SetSlot("goods2", Art.Load("area/GameView/kt_woker_goods_20"));
    }

    /// <summary>The part of the screen around a figure that stands in its middle.</summary>
    private sealed class Still : Drawing
    {
        private static readonly Insets margin = new(20, 64, 20, 12);

        private readonly SKBitmap pixels;

        /// <summary>
        /// Copies what it needs at once, because the caller disposes the screen as soon as this
        /// returns.
        /// </summary>
        public Still(SKBitmap screen, Vector2 figureSize)
        {
            Size = figureSize + margin.Size;
            pixels = new SKBitmap((int)Size.X, (int)Size.Y);
            using var canvas = new SKCanvas(pixels);
            var feet = new Vector2(Size.X / 2, Size.Y - margin.Bottom);
            // Puts the screen's middle on the feet: with a picture 300 wide and a screen 1080
            // wide, x is 150 - 540 = -390, and what falls outside is cut off.
            canvas.DrawBitmap(screen, feet.X - screen.Width / 2, feet.Y - screen.Height / 2, SKSamplingOptions.Default);
        }

        public override Vector2 Size { get; }

        public override void Paint(SKCanvas canvas) => canvas.DrawBitmap(pixels, 0, 0, SKSamplingOptions.Default);
    }
}
