/*
 * Plays one reused disc as a ripple when the number of touches rises from zero, so further fingers
 * do nothing until all are lifted. OnUpdate compares the count with that of the last frame and
 * calls Ripple, which moves the disc to the touch and restarts its tween.
 */
namespace GameUtil;

/// <summary>A short ripple where a finger first touches the screen. It lies over everything and catches no taps.</summary>
[View(KeltoViewPrefabName.KELTO_SCREEN_WAVEVIEW)]
public sealed class ScreenClickWave : Component
{
    private CanvasGroup m_TFWave = null!;
    private int mTouchCount;

    protected override Node Build() =>
        new Node(new Box(Color.White.WithAlpha(0.25f), Box.Round).Sized(130)
            .Holding(new Box(Color.Clear, Box.Round) { Outline = Color.White, OutlineWidth = 8 }.Stretched())
            .With(new CanvasGroup { Alpha = 0 }, out m_TFWave)).Stretched();

    protected override void OnUpdate()
    {
        if (mTouchCount == 0 && Input.TouchCount > 0)
            Ripple(m_TFWave.Node, Input.GetTouch(0).Position);
        mTouchCount = Input.TouchCount;
    }

    private void Ripple(Node wave, Vector2 screenPoint)
    {
        wave.LocalPosition = Node.FromScreen(screenPoint);
        // A ripple still running would go on scaling and fading the new one.
        wave.KillTweens();
        (wave.Scale, m_TFWave.Alpha) = (Vector2.Zero, 1);
        // The fade begins at 0.2 and lasts 0.1, so it ends with the growth at 0.3 seconds.
        Tween.Sequence(this).Targeting(wave).InRealTime().Append(wave.ScaleTo(1, 0.3)).Insert(0.2, m_TFWave.FadeTo(0, 0.1));
    }
}
