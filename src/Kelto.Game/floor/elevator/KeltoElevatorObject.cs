namespace KeltoView;

/// <summary>The picture of the elevator's car, whose lamps and boxes show how full it is.</summary>
[Template(KeltoCityResLoadHelper.TemplateRoot + "ElevatorObject")]
public sealed class KeltoElevatorObject : Component
{
    public const int Lamps = 4;

    internal readonly Image[] mImgPoints = new Image[Lamps];
    internal Image mImgLoad = null!;
    private int m_LastPointIndex = -1;
    private int m_LastLoadLevel = -1;

    public void UpdateLoadPoint(int pointIndex, int loadLevel)
    {
        (pointIndex, loadLevel) = (Math.Clamp(pointIndex, 0, Lamps), Math.Clamp(loadLevel, 0, Lamps));
        if (pointIndex != m_LastPointIndex)
        {
            for (var i = 0; i < Lamps; i++)
                mImgPoints[i].Sprite = MarketArt.CitySprite(i < pointIndex ? "kt_elevator_point_red" : "kt_elevator_point_green");
        }

        if (loadLevel != m_LastLoadLevel)
        {
            mImgLoad.Node.IsActive = loadLevel > 0;
            if (loadLevel > 0)
                mImgLoad.Sprite = MarketArt.CitySprite("kt_elevator_load_" + loadLevel);
        }

        (m_LastPointIndex, m_LastLoadLevel) = (pointIndex, loadLevel);
    }

    protected override Node Build() => MarketArt.City("kt_elevator_img")
        .With(new BoostGlow(RewardAdsType.FAST_ELEVATOR, "Material/Shader/FlowLight"))
        .Holding(Enumerable.Range(0, Lamps).Select(Lamp))
        .Holding(new Image().On(new Spot(110, 70, 80, 190)).As(out mImgLoad))
        .Node;

    private Image Lamp(int i) =>
        MarketArt.City("kt_elevator_point_shadow").On(new Spot(50 + 36 * i, 36))
            .Holding(new Image().Sized(28).As(out mImgPoints[i]));
}
