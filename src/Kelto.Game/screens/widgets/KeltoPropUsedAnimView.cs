/*
 * Presents used props one after another in a coroutine: each appears with a burst, waits, then
 * flies to its place in the top view. ShowPropAnim starts the run, which closes the popup at its
 * end. A tap goes through Skip, which stops the run and closes the popup early.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>Shows each prop that was just used, and flies it to the banner above the market. A tap skips it all.</summary>
[View(KeltoViewPrefabName.KELTO_PROPUSEDANIMVIEW)]
public sealed partial class KeltoPropUsedAnimView : Component
{
    private const double ShowSeconds = 0.5;
    private const double FlySeconds = 0.5;
    private const float LandingRise = 50f / Screen.Height;

    private Routine? showing;
    private Sequence? mSequence;
    private Node? mCurParticleObj;

    public static void Play(List<TypeOfProp> propTypes) =>
        KeltoWindowManager.ShowLoadingView(KeltoViewPrefabName.KELTO_PROPUSEDANIMVIEW)!.Get<KeltoPropUsedAnimView>()
            .ShowPropAnim(propTypes);

    public void ShowPropAnim(List<TypeOfProp> propTypes)
    {
        StopShowing();
        // The spread copies the list, so the caller may change its own while the show runs.
        showing = StartRoutine(Show([.. propTypes]));
    }

    protected override void OnCreated() => m_BtnMask.Clicked += Skip;

    private IEnumerator<Wait> Show(TypeOfProp[] props)
    {
        // Without a top view there is nowhere to fly to, so the popup closes at once.
        if (KeltoGameTopView.Existing is { } top)
        {
            KeltoGameView.Existing?.AnimToScrollPosition(1);
            top.StartShowPropAnim();
            foreach (var type in props)
            {
                Present(type);
                // A prop without a place in the banner yet still gets a target to fly to; its item
                // is shown only after the landing.
                var isNew = !top.TryGetPropTarget(type, out var target);
                yield return Wait.RealSeconds(ShowSeconds);
                FlyTo(target);
                yield return Wait.RealSeconds(FlySeconds);
                if (isNew)
                    top.ShowOnePropItem(target, type);
            }

            top.EndShowPropAnim();
        }

        KeltoWindowManager.CloseView(Node);
    }

    private void Present(TypeOfProp type)
    {
        mSequence?.Kill();
        mCurParticleObj = m_TFParticleContainer.Instantiate(Kit.Glory(BurstSize).Scaled(0));
        mCurParticleObj.ScaleTo(1, 0.1).InRealTime();
        m_ImgIcon.At(Stage).Sized(IconSize).Sprite = KeltoPropsSystemController.Instance.GetAnimPropIcon(type);
    }

    private void FlyTo(Image target)
    {
        mCurParticleObj?.Destroy();
        var icon = m_ImgIcon.Node;
        // The two size steps take 0.2 and 0.3 seconds, together the 0.5 of FlySeconds. The move is
        // inserted at 0, so it runs beside them and ends with them.
        mSequence = Tween.Sequence(this).InRealTime()
            .Append(icon.SizeTo(new(600), 0.2).Eased(Ease.OutQuad))
            .Append(icon.SizeTo(new(142), 0.3).Eased(Ease.InQuad))
            .Insert(0, icon.MoveWorldTo(target.Node.WorldPosition + new Vector2(0, LandingRise), FlySeconds));
    }

    private void StopShowing()
    {
        showing?.Stop();
        mSequence?.Kill();
        // The field may still refer to a burst that FlyTo has destroyed.
        mCurParticleObj.OrNull()?.Destroy();
    }

    private void Skip()
    {
        // Stopped first, so that the routine cannot go on to present another prop while the banner
        // is being settled.
        StopShowing();
        if (KeltoGameTopView.Existing is { } top && !top.EndShowPropAnim())
            top.ShowProp();
        KeltoWindowManager.CloseView(Node);
    }
}
