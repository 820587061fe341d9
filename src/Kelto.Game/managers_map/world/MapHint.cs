namespace KeltoView;

/// <summary>
/// A hint's arrow on the map, which points at its picture from the side where it lies whole on the screen: as the map
/// moves a picture to the screen's edge, the arrow that would run off there turns to point from another side.
/// </summary>
internal sealed class MapHint(KeltoUnforceGuideView hint, CanvasGroup group, HintPlace[] places)
{
    /// <summary>
    /// Points the arrow from the place where, over its whole bounce, it has room and costs least, the first of those as
    /// good; or hides it while no place has room.
    /// </summary>
    /// <param name="costOf">What the arrow reaching there on the screen would cost, or nothing where it has no room.</param>
    public void Place(Func<Rect, float?> costOf)
    {
        if (!hint.m_TFDownArrow.IsActiveInScene)
            return;
        (HintPlace Place, float Cost)? best = null;
        foreach (var place in places)
        {
            if (costOf(ReachOf(place)) is { } cost && (best == null || cost < best.Value.Cost))
                best = (place, cost);
        }

        group.Alpha = best == null ? 0 : 1;
        if (best is not var (chosen, _))
            return;
        hint.Node.LocalPosition = chosen.At;
        hint.TurnArrow(chosen.Turn);
    }

    // Where the arrow would reach on the screen, pointing from there.
    private Rect ReachOf(HintPlace place)
    {
        var (reach, scale, holder) = (hint.ArrowReach(place.Turn), hint.Node.Scale, hint.Node.Parent!);
        return Rect.Between(Screen.FromWorld(holder.ToWorld(place.At + (reach.Min * scale))),
            Screen.FromWorld(holder.ToWorld(place.At + (reach.Max * scale))));
    }
}
