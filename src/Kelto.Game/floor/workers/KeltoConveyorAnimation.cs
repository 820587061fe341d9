namespace KeltoView;

/// <summary>A floor's belt, which runs leftwards as fast as the boxes on it.</summary>
public sealed class KeltoConveyorAnimation : Component
{
    private const float TurnsPerStep = 0.004f;

    /// <summary>The tiles that pass in one turn.</summary>
    private const float mRate = 16;

    /// <summary>The floor's walking speed rate.</summary>
    public float Speed;

    private Image m_Conveyor1 = null!;
    private float mOffsetX;

    protected override Node Build()
    {
        m_Conveyor1 = MarketArt.BigArea("kt_worker_conveyor");
        m_Conveyor1.Fit = ImageFit.Tile;
        return m_Conveyor1.Sized(480, 42).Node;
    }

    protected override void OnFixedStep()
    {
        mOffsetX = (mOffsetX + Speed * TurnsPerStep) % 1;
        m_Conveyor1.Scroll = new(mOffsetX * mRate, 0);
    }
}
