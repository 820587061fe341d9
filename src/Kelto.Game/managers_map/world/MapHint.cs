namespace KeltoView;

/// <summary>
/// A hint's arrow that points at its target from the side where it costs least. On the map it lies whole on the screen: as
/// the map moves a picture to the screen's edge, the arrow that would run off there turns to point from another side; at a
/// station's button it hides least of what the market shows, without a group to hide it by.
/// </summary>
internal sealed class MapHint(KeltoUnforceGuideView hint, CanvasGroup? group, HintPlace[] places)
{
    /// <summary>
    /// Points the arrow from the place where, over its whole bounce, it has room and costs least, the first of those as
    /// good; or hides it by its group while no place has room.
    /// </summary>
    /// <param name="costOf">What the arrow reaching there on the screen would cost, or nothing where it has no room.</param>
    public void Place(Func<Rect, float?> costOf)
    {
        if (!hint.m_TFDownArrow.IsActiveInScene)
            return;
        (HintPlace Place, float Cost)? best = null;
        foreach (var place in places)
        {
            if (CostOf(place, costOf) is { } cost && (best == null || cost < best.Value.Cost))
                best = (place, cost);
        }

        if (group != null)
            group.Alpha = best == null ? 0 : 1;
        if (best is not var (chosen, _))
            return;
        hint.Node.LocalPosition = chosen.At;
        hint.TurnArrow(chosen.Turn);
    }

    // An arrow turned aslant costs what the parts of its reach cost, each as large as it is, rather than the whole box
    // around it.
    private const float PartSide = 12;

    private float? CostOf(HintPlace place, Func<Rect, float?> costOf)
    {
        if (place.Turn % 90 == 0)
            return costOf(OnScreen(place, hint.ArrowReach(place.Turn)));
        var ((middles, size), sum) = (hint.ArrowParts(place.Turn, PartSide), 0f);
        foreach (var middle in middles)
        {
            if (costOf(OnScreen(place, Rect.Around(middle, size))) is not { } cost)
                return null;
            sum += cost;
        }

        return sum;
    }

    // Where a rect of the hint would lie on the screen, with the hint standing there.
    private Rect OnScreen(HintPlace place, Rect inHint)
    {
        var (scale, holder) = (hint.Node.Scale, hint.Node.Parent!);
        return Rect.Between(Screen.FromWorld(holder.ToWorld(place.At + (inHint.Min * scale))),
            Screen.FromWorld(holder.ToWorld(place.At + (inHint.Max * scale))));
    }
}
