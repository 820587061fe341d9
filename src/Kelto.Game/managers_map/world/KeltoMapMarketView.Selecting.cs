namespace KeltoView;

// The selected market shows its way in; the other owned ones show their waiting cash.
public partial class KeltoMapMarketView
{
    public const float BuildingScale = 0.8f;

    private const float PopStepSeconds = 0.1f;
    private const float FlashSeconds = 0.25f;
    private const float EnterRaise = 115;
    private const float EnterShift = 15;

    /// <summary>Where the pin of the market played stands on the screen; none on the other markets.</summary>
    internal Rect? Pin
    {
        get
        {
            if (!m_MarketTra.IsActiveInScene)
                return null;
            // The pin rises at the top right of its drawing, over the ellipse: x 222 to 282 and y 63 to 143 of 300
            // by 300, counted down from the top.
            var marker = m_MarketTra.ScreenRect;
            return Rect.Between(new(marker.X + (marker.Width * 222 / 300), marker.Top - (marker.Height * 143 / 300)),
                new(marker.X + (marker.Width * 282 / 300), marker.Top - (marker.Height * 63 / 300)));
        }
    }

    /// <summary>Another market has been selected.</summary>
    public void OtherClick() => ShowSelected(false);

    /// <summary>This is the first market of an area that has just been opened.</summary>
    public void InitUnlockLandShow()
    {
        ShowSelected(true);
        OnMapClicked?.Invoke(MarketIndex);
    }

    /// <summary>
    /// Lifts the way in over the picture's top, a little to the east: under the tutorial's arrow, clear of its speech bubble
    /// and of the plate of the market to the north-west, and leaving the landmark in sight.
    /// </summary>
    internal void RaiseEnterButton()
    {
        var holder = m_BtnChange.Node.Parent!;
        holder.SetParent(Node);
        holder.At(EnterShift, EnterRaise);
    }

    private static void Pop(Node node, params ReadOnlySpan<float> scales)
    {
        node.KillTweens();
        node.Scaled(scales[0]);
        var pop = Tween.Sequence(node).Targeting(node).InRealTime();
        foreach (var scale in scales[1..])
            pop.Append(node.ScaleTo(scale, PopStepSeconds));
    }

    private void ChangeClick()
    {
        if (!m_GOUnlockCurrent.IsActive)
            Pop(m_GOUnlockCurrent, 0.7f, 1, 1.2f, 1);
        foreach (var picture in (Node[])[m_BuildingTra, m_MarketTra])
            Pop(picture, BuildingScale, 0.7f * BuildingScale, 1.2f * BuildingScale, BuildingScale);

        m_Flash.KillTweens();
        m_Flash.FadeTo(1, FlashSeconds).From(0).Looped(2, yoyo: true).InRealTime();
        ShowSelected(true);
        OnMapClicked?.Invoke(MarketIndex);
    }

    private void ShowSelected(bool isSelected)
    {
        m_GOUnlockCurrent.IsActive = isSelected;
        m_GOUnlockOhter.IsActive = !isSelected && mCityStatus == CityStatus.UnlockedOther;
    }
}
