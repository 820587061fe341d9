/*
 * Moves a light along a row of three arrows, one step each half second. It runs in real time, so
 * it does not depend on the game's time scale.
 */
namespace KeltoView;

/// <summary>Three arrows that light up in turn.</summary>
public sealed class KeltoPrestigeArrowAnim : Component
{
    private const float StepSeconds = 0.5f;

    private readonly Image[] arrows = [new(), new(), new()];
    private int step;

    protected override Node Build() => Kit.Row(0, arrows.Select(arrow => arrow.Sized(64, 84)));

    protected override void OnCreated() =>
        StartRoutine(CoroutineUtil.LoopActionRealTime(-1, StepSeconds, Step, executeOnStart: true));

    private void Step()
    {
        // The count is read before it goes up, so steps 0, 1, 2 and 3 light arrows 0, 1, 2 and 0.
        var lit = arrows[step++ % arrows.Length];
        foreach (var arrow in arrows)
        {
            arrow.Sprite =
                Kit.Sprite(arrow == lit ? "kt_prestige_arrow_o" : "kt_prestige_arrow_n", SpriteLoadHelper.Atl_PrestigeView);
        }
    }
}
