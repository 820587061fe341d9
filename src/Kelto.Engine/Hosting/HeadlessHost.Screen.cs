using SkiaSharp;

namespace Kelto.Engine;

// The player's hands and eyes. Everything goes through real hit-testing.
public partial class HeadlessHost
{
    private readonly Renderer renderer = new() { ChecksKeptStrokes = true };

    /// <summary>
    /// Whether each drawing also records the frame whole and fails where a stroke copied from the last frame differs.
    /// On by default, so that a change that does not reach the renderer shows; off where drawing is timed.
    /// </summary>
    public bool ChecksDrawing
    {
        get => renderer.ChecksKeptStrokes;
        set => renderer.ChecksKeptStrokes = value;
    }

    public InputQueue Input => Runtime.Foreground.Input;

    /// <summary>The share of the kept picture that the last drawing drew again.</summary>
    internal float Redrawn => renderer.Redrawn;

    /// <summary>How many times a still picture, as the map's, has been copied from what it shows on the screen.</summary>
    internal int StillCopies => renderer.StillCopies;

    /// <summary>Whether the copy of a still picture is kept.</summary>
    internal bool HoldsStillCopy => renderer.HoldsStillCopy;

    /// <summary>The figures' poses kept as images.</summary>
    internal PoseImages Poses => renderer.Poses;

    /// <summary>The texts on the active labels of the scene, whether or not something covers them.</summary>
    public IEnumerable<string> Texts => Runtime.Foreground.Stage.Root.AllInTree<Label>().Select(label => label.Text);

    public static Vector2 CenterOf(IElement element) => element.Node.ScreenRect.Center;

    /// <summary>Whether a tap on the element's centre would reach it.</summary>
    public bool CanTap(IElement element)
    {
        using var scope = Runtime.Foreground.Enter();
        var point = CenterOf(element);
        return element.IsAlive() && Screen.SafeArea.Contains(point) && Pointer.HitTest(point)?.IsWithin(element.Node) == true;
    }

    /// <summary>Taps where the element is, and so hits whatever covers it.</summary>
    public void Tap(IElement element) => Tap(CenterOf(element));

    public void Tap(Vector2 point) => Hold(point, FrameSeconds);

    /// <summary>Waits until the element has come to rest and nothing covers it, then taps it.</summary>
    public void TapWhenReady(IElement element, double limit = 10)
    {
        Rect? before = null;
        RunUntil(() => before == (before = element.Node.ScreenRect) && CanTap(element), limit, $"{element.Node} to take a tap");
        Tap(element);
    }

    public void Hold(IElement element, double seconds) => Hold(CenterOf(element), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        var input = Input;
        input.PointerDown(point);
        Run(seconds);
        input.PointerUp(point);
        Frame();
    }

    public void Drag(IElement from, IElement to, double seconds = 0.25) => Drag(CenterOf(from), CenterOf(to), seconds);

    /// <summary>Lets go at full speed, so what can coast does.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25) => Stroke(seconds, (from, to));

    /// <summary>Two fingers side by side about the centre, moving from one distance to another.</summary>
    public void Pinch(Vector2 center, float fromDistance, float toDistance, double seconds = 0.25)
    {
        var (from, to) = (new Vector2(fromDistance / 2, 0), new Vector2(toDistance / 2, 0));
        Stroke(seconds, (center - from, center - to), (center + from, center + to));
    }

    public void Scroll(Vector2 point, float notches)
    {
        Input.Scroll(point, notches);
        Frame();
    }

    public void Press(Key key)
    {
        Input.KeyDown(key);
        Frame();
    }

    public void Type(string text)
    {
        Input.TextTyped(text);
        Frame();
    }

    /// <summary>Draws the screen onto the whole canvas, which should be 9:16.</summary>
    public void Draw(SKCanvas canvas)
    {
        renderer.Draw(Runtime, canvas, canvas.DeviceClipBounds);
        ThrowFaults();
    }

    /// <summary>
    /// Draws the screen into the whole of pixels that keep what is drawn on them from one frame to the next, as a window's
    /// own do: the picture is kept there, and only what changed is drawn again.
    /// </summary>
    /// <param name="fresh">Whether the pixels are new, or may have been drawn on since the last frame.</param>
    public void Draw(SKPixmap pixels, bool fresh = false)
    {
        renderer.Draw(Runtime, pixels, SKRectI.Create(pixels.Width, pixels.Height), fresh);
        ThrowFaults();
    }

    public SKBitmap Capture(int height = Screen.Height)
    {
        var bitmap = new SKBitmap(height * Screen.Width / Screen.Height, height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return bitmap;
    }

    public void SavePng(string file, int height = Screen.Height)
    {
        using var bitmap = Capture(height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private void Stroke(double seconds, params (Vector2 From, Vector2 To)[] fingers)
    {
        var input = Input;
        var steps = Math.Max((int)(seconds / FrameSeconds), 1);
        for (var step = 0; step <= steps + 1; step++, Frame())
        {
            for (var id = 0; id < fingers.Length; id++)
            {
                var (from, to) = fingers[id];
                if (step == 0)
                    input.PointerDown(from, id);
                else if (step <= steps)
                    input.PointerMove(Vector2.Lerp(from, to, (float)step / steps), id);
                else
                    input.PointerUp(to, id);
            }
        }
    }
}
