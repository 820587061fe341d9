using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>
/// A frame is drawn over the one before where that one still holds, and from the ground where what lies beneath has
/// long been still; the picture must be the same.
/// </summary>
public sealed class KeptPictureTests
{
    public enum Change
    {
        Nothing,
        Scroll,
        Popup,
    }

    [Theory]
    [InlineData(Change.Nothing)]
    [InlineData(Change.Scroll)]
    [InlineData(Change.Popup)]
    public void Each_frame_looks_as_it_would_drawn_whole(Change change)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 6, level: 30).WithCash(1e9));

        // The change comes once the ground has formed, and the frames after it go on until it has formed anew.
        var redrawn = DrawnAlike(game, frames: 48, frame =>
        {
            if (frame == 24 && change == Change.Scroll)
                game.Drag(new Vector2(540, 1200), new Vector2(540, 700), seconds: 0.3);
            else if (frame == 24 && change == Change.Popup)
                game.OpenManagers(ManagerType.Elevator);
            else
                game.Frame();
        });

        // Where only the figures move, most of the picture is kept.
        if (change == Change.Nothing)
            Assert.True(redrawn.Max() < 0.5f, $"{redrawn.Max():0.00} of the screen drawn again");
    }

    [Fact]
    public void A_grown_market_at_work_looks_each_frame_as_it_would_drawn_whole()
    {
        // Thirty floors of three workers, each with a manager, as the bench plays it: figures work under the managers'
        // badges and before the piles of goods, customers walk and pay, goods ride the conveyors and coins rise, for five
        // seconds, in which the ground forms, breaks and forms again around them.
        using var game = Play.From(Saves.ManagedMarket(floors: 30, level: 100).Owning(2));
        game.ScrollToFloor(2);

        var copied = new List<int>();
        var redrawn = DrawnAlike(game, frames: 300, _ => game.Frame(), copied);

        Assert.True(redrawn.Order().ElementAt(150) < 0.5f, $"{redrawn.Order().ElementAt(150):0.00} of the screen drawn again");

        // Most of what does not move is copied from the frame before rather than recorded again.
        Assert.True(copied.Order().ElementAt(150) > 50, $"{copied.Order().ElementAt(150)} subtrees copied");
    }

    [Fact]
    public void A_light_swept_over_a_still_image_is_drawn_with_it()
    {
        var content = ContentFolder.Shipped.With("art/test/square.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#3366CC"/></svg>
            """);
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Image(Art.Load("test/square")) { Material = new Material(SweepSeconds: 0.5f) }.Sized(400));

        DrawnAlike(host, frames: 40, _ => host.Frame());
    }

    [Fact]
    public void The_merge_board_under_a_dragged_item_looks_as_it_would_drawn_whole()
    {
        // The board's background is filtered down to the screen, and Skia samples a filtered image from where a clip
        // begins: drawn again only where the item was and is, it would come out a shade off there.
        using var game = Play.From(Saves.Market(floors: 2, level: KeltoWorkerView.MergeLevel).WithCash(4e9)
            .WithMergeBoard(2, active: 0, 1, 2, 9, 10, 14, 8, 9, 16, 20)
            .With(() => PlayerState.Market.WorkerDataModle.MergeSpeedTimeList[1] = -100));
        var board = game.OpenMergeBoard(2);

        DrawnAlike(game, frames: 2, frame =>
        {
            if (frame == 0)
            {
                game.Run(3.5);
                return;
            }

            game.Input.PointerDown(Play.CenterOf(board.GridAt(8)));
            game.Input.PointerMove(Play.CenterOf(board.GridAt(4)) + new Vector2(-70, -70));
            game.Run(0.2);
        });
    }

    // A square slides along just below a bar whose lower edge lies between pixels, so that a rect drawn again around it
    // takes in only the bar's last, partly covered row of pixels, which Skia smooths otherwise alone.
    [Theory]
    [InlineData(700.3f, 452)]
    [InlineData(700.5f, 449)]
    [InlineData(701.25f, 448.5f)]
    public void A_bar_above_a_moving_square_keeps_its_smoothed_edge(float barAt, float squareAt)
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(-300, squareAt).Sized(300));
        root.Instantiate(new Box(new Color(0.3f, 0.1f, 0.3f)).At(0, barAt).Sized(1080, 200));

        DrawnAlike(host, frames: 8, _ =>
        {
            square.Node.AnchoredPosition += new Vector2(8, 0);
            host.Frame();
        });
    }

    // A thin bar whose right part lies under an opaque box, so that it is drawn only left of the box, and a square
    // sliding down from just under it along the edge of that part: a rect drawn again around the square meets the bar's
    // part along an edge alone, a cut of one column and no row, which must neither be grown nor stall the frame.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void A_square_that_meets_a_cut_bar_along_its_edge_is_drawn_alike(int offsetX, int offsetY)
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));
        root.Instantiate(new Box(new Color(0.9f, 0.9f, 0.8f)).At(0, 681).Sized(1080, 6));
        root.Instantiate(new Box(new Color(0.3f, 0.1f, 0.3f)).At(290, 681).Sized(500, 40));
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(58 - offsetX, 658 - offsetY).Sized(40));

        DrawnAlike(host, frames: 6, _ =>
        {
            square.Node.AnchoredPosition -= new Vector2(0, 4);
            host.Frame();
        });
    }

    // Skia smooths a round shape's edge otherwise where a clip cuts through it, and samples a filtered image along each
    // row from where a clip begins. A square passes by the edge of a still disc, or over a still image scaled by a
    // fraction, at places where either would come out a shade off if the rects drawn again around the square cut it.
    [Theory]
    [InlineData(false, 0.8805576f, 2.0927436f, 111.8992f, 1.5879198f)]
    [InlineData(false, 0.54173464f, 0.7505915f, 116.83386f, 2.789599f)]
    [InlineData(true, 0.9758259f, 0.4266691f, 66.33609f, 1.9239669f)]
    public void What_a_moving_square_passes_by_is_not_drawn_again_cut(bool image, float x, float y, float size, float widthOrScale)
    {
        var content = ContentFolder.Shipped.With("art/test/stripes.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#3366CC"/><rect x="10" width="13" height="100" fill="#EECC22"/><rect x="47" width="9" height="100" fill="#CC2244"/><rect x="77" width="5" height="100" fill="#22CC88"/></svg>
            """);
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(-40 + x, 0).Sized(40));
        if (image)
        {
            root.Instantiate(new Image(Art.Load("test/stripes")).At(x * 7, y).Sized(size)).Node.Scale = new Vector2(widthOrScale);
        }
        else
        {
            root.Instantiate(new Box(new Color(1, 1, 1, 0.8f), Box.Round) { Outline = new Color(0.2f, 0.1f, 0.1f), OutlineWidth = widthOrScale }
                .At(x + 30, y).Sized(size));
        }

        DrawnAlike(host, frames: 12, _ =>
        {
            square.Node.AnchoredPosition += new Vector2(7, 3);
            host.Frame();
        });
    }

    // Skia draws a rect turned off the upright as a shape, whose edges it smooths otherwise where a clip cuts through it.
    [Theory]
    [InlineData(1.0151095f, 0.8532553f, 75.777756f, 55.030067f)]
    [InlineData(1.7883997f, 0.35237983f, 118.53354f, 34.67095f)]
    public void A_turned_box_that_a_moving_square_passes_by_is_not_drawn_again_cut(float x, float y, float size, float degrees)
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(-40 + x, 0).Sized(40));
        root.Instantiate(new Box(new Color(1, 1, 1, 0.8f)).At(x + 30, y).Sized(size)).Node.Rotation = degrees;

        DrawnAlike(host, frames: 12, _ =>
        {
            square.Node.AnchoredPosition += new Vector2(7, 3);
            host.Frame();
        });
    }

    // The tutorial lights a dialog as its panel with the heading and close button over its edge, which move as it opens:
    // a lit part that moves or turns, and nothing else, is a change of the veil.
    [Fact]
    public void A_veil_whose_lit_part_moves_or_turns_is_drawn_again_where_it_was_and_is()
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.9f, 0.8f, 0.6f)).Sized(1080, 1920));
        var veil = root.Instantiate(new Spotlight { Color = new Color(0, 0, 0, 0.6f), InnerSize = new(500, 600), Radius = 40 }
            .Stretched());

        DrawnAlike(host, frames: 30, frame =>
        {
            var (moved, turned) = (frame / 6 * 40, frame / 10 * 12f);
            veil.Parts = [(new Rect(-200 + moved, 280, 400, 120), 30, turned), (new Rect(230, 260, 100, 100), 24, 0)];
            host.Frame();
        });
    }

    [Theory]
    [InlineData(700)]
    [InlineData(700.3f)]
    public void What_moves_beneath_an_opaque_bar_shows_only_beside_it(float barAt)
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));

        // A square slides along under the bar's lower edge, as a figure walks beneath the market's top bar.
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(-300, 520).Sized(300));

        // The bar lies on whole pixels or off them. Over it one box stays, and one that fades reaches past its edge into
        // the square's way, so that what is drawn again for it takes in both the bar and the square.
        root.Instantiate(new Box(new Color(0.3f, 0.1f, 0.3f)).At(0, barAt).Sized(1080, 200));
        root.Instantiate(new Box(new Color(1, 1, 1, 0.5f)).At(-250, 700).Sized(200, 100));
        var fading = root.Instantiate(new Box(new Color(1, 0.9f, 0.2f, 0.3f)).At(0, 600).Sized(150, 80));

        DrawnAlike(host, frames: 40, frame =>
        {
            square.Node.AnchoredPosition += new Vector2(8, 0);
            fading.Alpha = 0.3f + 0.015f * frame;
            host.Frame();
        });
    }

    [Fact]
    public void What_moves_wholly_beneath_an_opaque_bar_draws_nothing_again()
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));
        var square = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(-400, 700).Sized(100));

        // On whole pixels, as is the square all along its way, which crosses many of the cells that the bar covers.
        root.Instantiate(new Box(new Color(0.3f, 0.1f, 0.3f)).At(0, 700).Sized(1080, 260));

        var redrawn = DrawnAlike(host, frames: 30, frame =>
        {
            square.Node.AnchoredPosition += new Vector2(24, 2);
            host.Frame();
        });
        Assert.All(redrawn, share => Assert.Equal(0, share));
    }

    [Fact]
    public void What_moves_beneath_an_opaque_image_draws_nothing_again_but_beside_its_edge()
    {
        // A box with round corners, opaque but for the smoothed edge, as a shelf is in front of the goods it holds.
        var content = ContentFolder.Shipped.With("art/test/shelf.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
            <rect x="5" y="5" width="90" height="90" rx="20" fill="#6B4A2F"/></svg>
            """);
        using var host = new HeadlessHost(configure: options => options with { Content = content });
        var root = Scene.Add(new Canvas()).Node;
        root.Instantiate(new Box(new Color(0.1f, 0.2f, 0.3f)).Sized(1080, 1920));
        var hidden = root.Instantiate(new Box(new Color(0.9f, 0.5f, 0.1f, 0.7f)).At(-150, 300).Sized(60));
        var peeking = root.Instantiate(new Box(new Color(0.2f, 0.9f, 0.1f, 0.7f)).At(-150, 480).Sized(60));
        root.Instantiate(new Image(Art.Load("test/shelf")).At(0, 300).Sized(400));

        // One square moves wholly behind the shelf's body; the other along its round top edge, where it shows through.
        var redrawn = DrawnAlike(host, frames: 30, frame =>
        {
            hidden.Node.AnchoredPosition += new Vector2(8, 0);
            peeking.Node.AnchoredPosition += new Vector2(frame < 20 ? 0 : 8, 0);
            host.Frame();
        });
        Assert.All(redrawn.Take(20), share => Assert.Equal(0, share));
        Assert.All(redrawn.Skip(20), share => Assert.True(share > 0));
    }

    // Draws each frame three ways and compares them byte for byte: kept apart and copied, kept in the target's own
    // pixels between bars, and drawn whole. Returns the share drawn again in each. Both kept pictures are also recorded
    // whole and checked against what they copied from the frame before.
    private static List<float> DrawnAlike(HeadlessHost host, int frames, Action<int> step, List<int>? copied = null)
    {
        using var kept = new SKBitmap(540, 960);
        using var whole = new SKBitmap(540, 960);
        using var onKept = new SKCanvas(kept);
        using var onWhole = new SKCanvas(whole);
        using var direct = new Renderer { KeepsPicture = false, ChecksKeptStrokes = true };
        using var inPlace = new Renderer { ChecksKeptStrokes = true };
        using var window = new SKBitmap(600, 1000);
        using var before = new SKBitmap(600, 1000);
        var area = SKRectI.Create(30, 20, 540, 960);
        window.Erase(SKColors.Magenta);
        using var pixels = window.PeekPixels();
        host.Draw(onKept);
        direct.Draw(host.Runtime, onWhole, onWhole.DeviceClipBounds);
        inPlace.Draw(host.Runtime, pixels, area, fresh: true);

        var redrawn = new List<float>();
        for (var frame = 0; frame < frames; frame++)
        {
            step(frame);
            host.Draw(onKept);
            redrawn.Add(host.Redrawn);
            direct.Draw(host.Runtime, onWhole, onWhole.DeviceClipBounds);
            Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"frame {frame} differs");

            // Pixels lost from one frame to the next are drawn again when they are said to be.
            var lost = frame == frames / 2;
            if (lost)
                window.Erase(SKColors.Magenta, area);
            window.GetPixelSpan().CopyTo(before.GetPixelSpan());
            inPlace.Draw(host.Runtime, pixels, area, fresh: lost);
            for (var y = 0; y < area.Height; y++)
                Assert.True(Row(window, y + area.Top).Slice(area.Left, area.Width).SequenceEqual(Row(whole, y)), $"frame {frame} differs in place");
            AssertChangedOnlyWithin(inPlace.Changed, before, window, area, frame);
            copied?.Add(inPlace.Copies);
        }

        return redrawn;
    }

    // A window shows only the rects said to have changed: no pixel may change outside them, nor in the bars.
    private static void AssertChangedOnlyWithin(IReadOnlyList<SKRectI> changed, SKBitmap before, SKBitmap after, SKRectI area, int frame)
    {
        for (var y = 0; y < after.Height; y++)
        {
            var was = Row(before, y);
            var now = Row(after, y);
            for (var x = 0; x < after.Width; x++)
            {
                if (was[x] == now[x])
                    continue;
                Assert.True(area.Contains(x, y), $"frame {frame} drew on the bars at {x}, {y}");
                Assert.True(changed.Any(rect => rect.Contains(x, y)), $"frame {frame} changed {x}, {y} unsaid");
            }
        }
    }

    private static ReadOnlySpan<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);
}
