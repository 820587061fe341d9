using SkiaSharp;

namespace Kelto.Engine;

public partial class Painter
{
    internal PoseImages Poses { get; } = new();

    /// <summary>Sends what is drawn until the scope is disposed into another canvas, seen through that matrix.</summary>
    internal TargetScope Into(SKCanvas target, in Matrix3x2 matrix, Rect clip)
    {
        var scope = new TargetScope(this, canvas, list, Matrix, Clip, Alpha);
        (canvas, list, Matrix, Clip, Alpha) = (target, null, matrix, clip, 1);
        return scope;
    }

    /// <summary>Copies the image pixel for pixel, through a matrix that only moves or mirrors it by whole pixels.</summary>
    internal void Copy(SKImage image, SKSizeI size, in Matrix3x2 toPixels)
    {
        Emit(new() { Kind = StrokeKind.Copy, Image = image }, new Rect(0, 0, size.Width, size.Height), toPixels);
    }

    internal readonly struct TargetScope(
        Painter painter, SKCanvas canvas, DrawList? list, Matrix3x2 matrix, Rect clip, float alpha) : IDisposable
    {
        public void Dispose() =>
            (painter.canvas, painter.list, painter.Matrix, painter.Clip, painter.Alpha) = (canvas, list, matrix, clip, alpha);
    }
}
