using SkiaSharp;

namespace Kelto.Engine;

public partial class Painter
{
    internal PoseImages Poses { get; } = new();

    /// <summary>Sends what is drawn until the scope is disposed into another canvas, seen through that matrix.</summary>
    internal TargetScope Into(SKCanvas target, in Matrix3x2 matrix, Rect clip)
    {
        var scope = new TargetScope(this, canvas, Matrix, Clip, Alpha);
        (canvas, Matrix, Clip, Alpha) = (target, matrix, clip, 1);
        return scope;
    }

    /// <summary>Copies the image pixel for pixel, through a matrix that only moves or mirrors it by whole pixels.</summary>
    internal void Copy(SKImage image, in Matrix3x2 toPixels)
    {
        Use(toPixels);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    internal readonly struct TargetScope(Painter painter, SKCanvas canvas, Matrix3x2 matrix, Rect clip, float alpha)
        : IDisposable
    {
        public void Dispose() => (painter.canvas, painter.Matrix, painter.Clip, painter.Alpha) = (canvas, matrix, clip, alpha);
    }
}
