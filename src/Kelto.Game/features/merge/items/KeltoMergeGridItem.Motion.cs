/*
 * Animates the item in a slot while the slot's own node stays put. Pulses, falls and flights home
 * move Content itself; a move to the active slot and a merge move copies from CloneContent and
 * leave Content dimmed in place. StartTip, TweenPos, DropTween and MoveToActive begin with
 * StopTween, so that each starts from an item at rest. IsDrop and the pointer flag of mCanvasGroup
 * are the shared state that marks a slot as taken while a motion runs.
 */
namespace KeltoView;

// Everything here runs in real time, because the tutorial stops the game's clock.
public partial class KeltoMergeGridItem
{
    private const float TIP_SCALE = 1.1f;
    private const float MERGE_BIG_SCALE = 1.3f;
    private const float MERGE_ANIMATION_SCALE = 1.8f;
    private const int CloneSortOrder = WindowLayer.Merge + 2;
    private const float PulseSeconds = 0.2f;
    private const float FlightSeconds = 0.2f;
    private const float FallSeconds = 0.5f;
    private const float BounceSeconds = 0.5f;
    private const float MergeSeconds = 0.4f;
    private const float MergeSpread = 150;

    /// <summary>A box is falling into this slot.</summary>
    public bool IsDrop { get; private set; }

    private Node Content => m_Content.Node;

    public void StartTip()
    {
        StopTween();
        Content.ScaleTo(TIP_SCALE, PulseSeconds).Looped(yoyo: true).InRealTime();
    }

    /// <summary>Brings the item to rest in its slot, unless it is still falling.</summary>
    public void StopTween()
    {
        // Resetting a falling item would cut off its sequence, whose end clears IsDrop and gives
        // the pointer back.
        if (IsDrop)
            return;
        Content.KillTweens();
        if (Content.Parent != Node)
        {
            // TweenPos lends Content to the flight layer. Taking it back changes the order of the
            // slot's children, so the particles are raised over it again.
            Content.SetParent(Node);
            m_MergeParticle.Node.BringToFront();
        }

        (Content.Scale, Content.AnchoredPosition) = (Vector2.One, Vector2.Zero);
    }

    /// <summary>A copy of the item over the whole board. It takes no hits.</summary>
    public CanvasGroup CloneContent()
    {
        var clone = Board.m_FlightLayer.Instantiate(new MergeItemPicture().With(new Canvas(CloneSortOrder)));
        clone.ShowGoods(ProductIndex);
        clone.ShowLevel(Level);
        clone.Node.WorldPosition = Node.WorldPosition;
        return clone.Group;
    }

    /// <summary>Flies the item home from a world position, above the other slots.</summary>
    public Tween TweenPos(Vector2 startPos, float duration, Action? afterFinished = null)
    {
        StopTween();
        Content.SetParent(Board.m_FlightLayer);
        Content.WorldPosition = startPos;
        // StopTween runs first and brings Content back into its slot, then the callback, if there
        // is one.
        return Content.MoveWorldTo(Node.WorldPosition, duration).InRealTime().OnComplete(StopTween + afterFinished);
    }

    /// <param name="offset">The height of the fall, in world units.</param>
    public void DropTween(float offset, Action afterDropFinished, Action afterFinished)
    {
        // Must come before IsDrop is set, since StopTween does nothing once it is true.
        StopTween();
        (IsDrop, mCanvasGroup.CatchesPointer) = (true, false);
        Content.WorldPosition += new Vector2(0, offset);
        Tween.Sequence(this).InRealTime()
            .Append(Content.MoveAnchoredTo(Vector2.Zero, FallSeconds).Eased(Ease.InQuad))
            .AppendCallback(afterDropFinished)
            .Append(Content.ScaleTo(1, BounceSeconds).From(new(MERGE_BIG_SCALE)).Eased(Ease.OutElastic))
            .OnComplete(() =>
            {
                (IsDrop, mCanvasGroup.CatchesPointer) = (false, true);
                // Called after about one second, 0.5 of fall and 0.5 of bounce, with IsDrop
                // already cleared, so that the callback finds a slot that StopTween can reset.
                afterFinished();
            });
    }

    public void MoveToActive(KeltoMergeGridItem activeGridItem, Action afterFinished)
    {
        StopTween();
        m_MergeParticle.Stop();
        SetBusy(true);
        activeGridItem.mCanvasGroup.CatchesPointer = false;
        var clone = CloneContent().Node;
        clone.MoveWorldTo(activeGridItem.Node.WorldPosition, FlightSeconds).InRealTime().OnComplete(() =>
        {
            SetBusy(false);
            activeGridItem.mCanvasGroup.CatchesPointer = true;
            afterFinished();
            // The copy goes last, so that it still covers the active slot while the callback runs.
            clone.Destroy();
        });
    }

    /// <param name="maxLevel">The floor's record before this merge.</param>
    public void PlayMergeAnimation(KeltoMergeGridItem gridItem, int toLevel, int maxLevel, Action? onFinish)
    {
        // The dragged item's slot empties at once, while this one keeps its old level until the
        // copies meet, so both copies show the level being merged.
        gridItem.SetLevel(0);
        SetBusy(true);
        var (left, right) = (CloneContent().Node, CloneContent().Node);
        Tween.Sequence(this).InRealTime()
            .Append(left.MoveXTo(left.LocalPosition.X - MergeSpread, MergeSeconds).Eased(m_Curve))
            .Join(right.MoveXTo(right.LocalPosition.X + MergeSpread, MergeSeconds).Eased(m_Curve))
            .OnComplete(() =>
            {
                var sounds = KeltoAudioNames.KELTO_AUDIONAMES_MERGE;
                // With a record of 5, a merge to level 6 plays the last sound of the list; a merge
                // to 5 or less draws one at random.
                HQSound.PlaySound(sounds[toLevel > maxLevel ? sounds.Count - 1 : Dice.Range(0, sounds.Count - 1)]);
                left.Destroy();
                right.Destroy();
                SetLevel(toLevel);
                SetBusy(false);
                m_MergeParticle.Node.IsActive = true;
                m_MergeParticle.Play();
                // m_Curve returns to its start, so the item swells to 1.8 and ends at 1, not at
                // the target.
                Content.ScaleTo(MERGE_ANIMATION_SCALE, PulseSeconds).From(Vector2.One).Eased(m_Curve).InRealTime();
                onFinish?.Invoke();
            });
    }

    private void SetBusy(bool isBusy)
    {
        SetAlpha(isBusy ? DimAlpha : 1);
        mCanvasGroup.CatchesPointer = !isBusy;
    }
}
