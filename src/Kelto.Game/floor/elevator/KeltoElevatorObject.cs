namespace KeltoView;

/// <summary>The picture of the elevator's car, whose lamps and boxes of the market's goods show how full it is.</summary>
[Template(KeltoCityResLoadHelper.TemplateRoot + "ElevatorObject")]
public sealed class KeltoElevatorObject : Component
{
    public const int Lamps = 4;

    internal readonly Image[] mImgPoints = new Image[Lamps];
    internal GoodsOnDisplay mImgLoad = null!;
    private int m_LastPointIndex = -1;

    /// <summary>The floor index of each box in the car, in the order they came aboard.</summary>
    private readonly List<int> mBoxFloors = [];

    /// <param name="floor">The floor index whose goods any box added now holds: the car shows only what it has taken on.</param>
    public void UpdateLoadPoint(int pointIndex, int loadLevel, int floor = 0)
    {
        (pointIndex, loadLevel) = (Math.Clamp(pointIndex, 0, Lamps), Math.Clamp(loadLevel, 0, Lamps));
        if (pointIndex != m_LastPointIndex)
        {
            for (var i = 0; i < Lamps; i++)
                mImgPoints[i].Sprite = MarketArt.CitySprite(i < pointIndex ? "kt_elevator_point_red" : "kt_elevator_point_green");
        }

        if (loadLevel != mBoxFloors.Count)
        {
            if (loadLevel < mBoxFloors.Count)
                mBoxFloors.RemoveRange(loadLevel, mBoxFloors.Count - loadLevel);
            while (mBoxFloors.Count < loadLevel)
                mBoxFloors.Add(floor);
            mImgLoad.Show(mBoxFloors);
        }

        m_LastPointIndex = pointIndex;
    }

    protected override Node Build() => MarketArt.City("kt_elevator_img")
        .With(new BoostGlow(RewardAdsType.FAST_ELEVATOR, "Material/Shader/FlowLight"))
        .Holding(Enumerable.Range(0, Lamps).Select(Lamp))
        .Holding(new Node().On(new Spot(110, 70, 80, 190)).Holding(
            new GoodsOnDisplay([new(0, 112), new(2, 77), new(1, 42), new(2, 8)], 78, 1, KeltoGoodsManager.GetGoodsBoxImgName)
                .As(out mImgLoad)))
        .Node;

    private Image Lamp(int i) =>
        MarketArt.City("kt_elevator_point_shadow").On(new Spot(50 + 36 * i, 36))
            .Holding(new Image().Sized(28).As(out mImgPoints[i]));
}
