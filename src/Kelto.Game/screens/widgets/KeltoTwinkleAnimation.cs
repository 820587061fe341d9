namespace KeltoView;

/// <summary>A glow that pulses and fades with an echo behind it: twice, and then it rests.</summary>
public sealed class KeltoTwinkleAnimation : KeltoAnimBase
{
    private const double PulseSeconds = 0.45;
    private const double RestSeconds = 1;
    private const int PulsesPerRest = 2;

    public float StartSize = 1, EndSize, StartAlpha = 1, EndAlpha;

    private Image m_ImgTwinkle = null!, m_SubImgTwinkle = null!;
    private Routine? rest;
    private int mCount;

    public override void Play()
    {
        if (rest is { IsRunning: true })
            return;
        mCount = 0;
        base.Play();
    }

    public override void Pause() => Stop();

    public override void Stop()
    {
        rest?.Stop();
        base.Stop();
    }

    // A soft glow rather than a flat disc: caught in a still frame, a see-through disc of one colour reads as a stain.
    protected override Node Build() => new(
        Glow(alpha: 0).As(out m_SubImgTwinkle),
        Glow(alpha: 1).As(out m_ImgTwinkle));

    private static Image Glow(float alpha) =>
        new Image(Kit.Sprite("kt_boost_glow", SpriteLoadHelper.Atl_MainView)) { Fit = ImageFit.Stretch, Alpha = alpha }.Stretched();

    // It hides itself to rest, which must not stop it.
    protected override void OnDisabled() { }

    protected override Tween CreateTween() => Pulse(m_ImgTwinkle)
        .InsertCallback(0.4, () => Pulse(m_SubImgTwinkle))
        .AppendInterval(0.35)
        .AppendCallback(CountPulse)
        .Looped();

    private Sequence Pulse(Image disc)
    {
        disc.Scaled(StartSize).Alpha = StartAlpha;
        return Tween.Sequence(this).InRealTime()
            .Append(disc.Node.ScaleTo(EndSize, PulseSeconds).Eased(Ease.Linear))
            .Join(disc.FadeTo(EndAlpha, PulseSeconds).Eased(Ease.Linear));
    }

    private void CountPulse()
    {
        if (++mCount < PulsesPerRest)
            return;
        mCount = 0;
        base.Pause();
        rest = DelayInvokeUtils.DelayInvoke(base.Play, RestSeconds, isRealTime: true);
    }
}
