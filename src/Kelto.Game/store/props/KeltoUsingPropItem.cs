/*
 * Fills a place in the row of running props in one of two forms, chosen by calling Init or
 * InitEmpty after the tile is built. Init shows the icon and follows the player's countdown event;
 * InitEmpty shows a plus button that runs the given action. KeltoPropsView does not switch a tile
 * from one form to the other but replaces it.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>A running prop with its countdown, or the empty place for one.</summary>
public sealed class KeltoUsingPropItem : Component
{
    internal Button m_BtnMask = null!;
    internal Label m_RemainTimeText = null!;
    private Image m_BoostImg = null!;
    private Node m_GOTime = null!;
    private TypeOfProp mPropType;

    public void Init(TypeOfProp type)
    {
        mPropType = type;
        ShowAsEmpty(false);
        m_BoostImg.Sprite = KeltoPropsSystemController.Instance.GetGamePropIcon(type);
        // Shown at once, so that the label need not wait for the next tick.
        ShowTime(type);
        Listen(() => KeltoUserDataController.Instance.OnPropRemainTimeChange += ShowTime,
            () => KeltoUserDataController.Instance.OnPropRemainTimeChange -= ShowTime);
    }

    public void InitEmpty(Action? addAction)
    {
        ShowAsEmpty(true);
        m_BtnMask.SetListener(() =>
        {
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            addAction?.Invoke();
        });
    }

    protected override Node Build() => Kit.Tile(Palette.Mint, radius: 30).Sized(202, 256).Holding(
        new Node(
            Kit.Icon("kt_rays", 186).With(Motion.Spin()).At(0, 30),
            Kit.Label(TextStyles.Body.Sized(34)).Sized(184, 50).At(0, -90).As(out m_RemainTimeText)).As(out m_GOTime),
        new Image().Sized(160).At(0, 30).With(Motion.Bob(8)).As(out m_BoostImg),
        Kit.Tile(Palette.Sand, radius: 30).Stretched().Pressable(out m_BtnMask).Holding(
            new Slab(Tone.Green).Sized(100).Holding(Kit.Icon("kt_icon_plus").At(0, 4)))).Node;

    /// <summary>
    /// The button is stretched over the whole tile, so it has to be off for a running prop, or it
    /// would cover the icon and the time.
    /// </summary>
    private void ShowAsEmpty(bool isEmpty)
    {
        m_BtnMask.Node.IsActive = isEmpty;
        m_BoostImg.Node.IsActive = m_GOTime.IsActive = !isEmpty;
    }

    private void ShowTime(TypeOfProp type)
    {
        // The event reaches all running cells, so each answers to its own type alone. The time is
        // then read by key, which requires the type to be still in UsingProps when the event
        // comes.
        if (type == mPropType)
            m_RemainTimeText.Text = NumberUnit.TimeFormat(PlayerState.Account.UserPropModel.UsingProps[type]);
    }
}
