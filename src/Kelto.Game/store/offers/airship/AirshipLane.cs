namespace KeltoView;

/// <summary>
/// The layer that airships fly on, over a band of the screen. The heights that a flight goes through, bob included, are
/// pressed into the band, while each airship keeps its shape: so however high the dice sends it, it crosses nothing that
/// lies above or below the band.
/// </summary>
public static class AirshipLane
{
    /// <summary>The airship's size on a lane, against its picture's.</summary>
    public const float ShipScale = 0.55f;

    /// <param name="lowest">The lowest height of the flight, up from the layer's middle.</param>
    /// <param name="highest">The highest, with the bob.</param>
    public static T On<T>(T layer, Spot band, float lowest, float highest) where T : IElement
    {
        var squeeze = (band.Height - KeltoAirshipEntrance.Height * ShipScale) / (highest - lowest);
        layer.On(band.Moved(0, (lowest + highest) / 2 * squeeze));
        layer.Node.Scale = new(1, squeeze);
        return layer;
    }

    /// <summary>Undoes the lane's squeeze on the airship itself.</summary>
    public static Vector2 ScaleOfShipUnder(Node lane) => new(ShipScale, ShipScale / lane.Scale.Y);
}
