/*
 * Slides two mirrored wings apart for customers and together again once the last has gone through.
 * OpenFor enters a node in a set and Passed strikes it out; when the set is empty, a delayed close
 * starts, which the next arrival cancels. Each node opened for must later be reported as passed,
 * or the wings stay open.
 */
using static KeltoView.MarketLayout;

namespace KeltoView;

/// <summary>The shop's two glass wings. They stay open for as long as anyone is passing through.</summary>
internal sealed class SlidingDoor : Component
{
    public const float DOOR_OPEN_POSX = 195;
    public const float DOOR_CLOSE_POSX = 66;

    private readonly HashSet<Node> waittingForDoor = [];
    internal Node m_TransDoorLeft = null!;
    internal Node m_TransDoorRight = null!;
    private Routine? mPendingClose;

    /// <summary>The seconds from shut to open.</summary>
    public float mDoorDuration;

    /// <summary>How far each wing's middle is from the door's.</summary>
    public float WingX
    {
        get => m_TransDoorRight.AnchoredPosition.X;
        private set => (m_TransDoorLeft.AnchoredPosition, m_TransDoorRight.AnchoredPosition) = (new(-value, 0), new(value, 0));
    }

    public void OpenFor(Node customer)
    {
        mPendingClose?.Stop();
        waittingForDoor.Add(customer);
        SlideTo(DOOR_OPEN_POSX);
    }

    public void Passed(Node customer)
    {
        waittingForDoor.Remove(customer);
        if (waittingForDoor.Count > 0)
            return;
        // Stopped first so that a repeated call leaves one close pending, not two.
        mPendingClose?.Stop();
        mPendingClose = StartRoutine(CoroutineUtil.DelayAction(mDoorDuration, () => SlideTo(DOOR_CLOSE_POSX)));
    }

    protected override Node Build() => new Node(
        MarketArt.City("kt_market_door_left").At(-DOOR_CLOSE_POSX, 0).AsNode(out m_TransDoorLeft),
        MarketArt.City("kt_market_door_right").At(DOOR_CLOSE_POSX, 0).AsNode(out m_TransDoorRight)).Scaled(Shop.Scale);

    private void SlideTo(float x)
    {
        this.KillTweens();
        // Time follows the distance left, which keeps the speed even: from 130.5 to 195 is 64.5 of
        // 129, so half of mDoorDuration.
        var seconds = mDoorDuration * Math.Abs(x - WingX) / (DOOR_OPEN_POSX - DOOR_CLOSE_POSX);
        Tween.Number(this, WingX, x, seconds, now => WingX = (float)now).Eased(Ease.Linear);
    }
}
