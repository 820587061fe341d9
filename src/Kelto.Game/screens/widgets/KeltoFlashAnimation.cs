namespace KeltoView;

/// <summary>A light that sweeps over a round face every few seconds.</summary>
public sealed class KeltoFlashAnimation : KeltoAnimBase
{
    public float EndPosX;

    private LightSweep line = null!;

    protected override Node Build() => new Node(new LightSweep().As(out line)).With(new Mask(Box.Round));

    protected override Tween CreateTween() => line.At(-EndPosX, 0).Sweep(EndPosX).AppendInterval(LightSweep.RestSeconds).Looped();
}
