/*
 * Shows a floor's stock as a rack of boxes, three to a row, by switching slots on and off. Init
 * sets the starting rows and subscribes to the storage place, whose events then add rows, take
 * them away or save their number. The row count changes at once while the boxes follow in delayed
 * routines, so those routines look at the slots themselves to find each column's top.
 */
namespace KeltoView;

/// <summary>
/// The rack of boxes on a floor. Every delivery adds a row, whatever it is worth; the elevator takes its share away.
/// </summary>
internal sealed class Warehouse : Component
{
    public const int Columns = 3;
    public const int Rows = 6;
    private const float ColumnStagger = 0.2f;

    /// <summary>Row by row from the bottom.</summary>
    private readonly Node[] m_TFWarehouseGoodsContent = new Node[Columns * Rows];

    private int floor;
    /// <summary>
    /// The rows the rack is to have once its running routines end. This is the number saved, so it
    /// may differ for a moment from what is in sight.
    /// </summary>
    private int mCurrentWarehouseLayer;

    public int Boxes => m_TFWarehouseGoodsContent.Count(slot => slot.IsActive);

    public void Init(int floorIndex, int layers, KeltoGoodsStoragePlace storage)
    {
        (floor, mCurrentWarehouseLayer) = (floorIndex, layers);
        foreach (var (i, slot) in m_TFWarehouseGoodsContent.Index())
        {
            KeltoGoodsManager.GetGoodsBoxGo(floor, slot);
            // With 2 layers, slots 0 to 5 show, which are the two lowest rows.
            slot.IsActive = i < layers * Columns;
        }

        storage.OnTxtChanged += OnTxtChanged;
        storage.OnStartPickUp += OnStartPickUp;
        storage.OnSaveStorageData += OnSaveStorageData;
    }

    // The upper slots come first, so that each box overlaps the foot of the one above it.
    protected override Node Build() => MarketArt.City("kt_worker_warehouse")
        .With(new BoostGlow(RewardAdsType.FAST_WORKER, "Material/Shader/FlowLight_Goods"))
        .Holding(Enumerable.Range(0, Columns * Rows).Reverse().Select(i => new Node()
            .On(new Spot(15 + 52 * (i % Columns), 198 - 35 * (i / Columns), 56, 56)).Hidden()
                .As(out m_TFWarehouseGoodsContent[i])))
        .Node;

    private void OnTxtChanged(double last, double current)
    {
        // Any rise adds one row, up to six. A fall clears the rack only when it reaches 0; partial
        // falls are left to OnStartPickUp.
        if (current > last && mCurrentWarehouseLayer < Rows)
        {
            mCurrentWarehouseLayer++;
            for (var column = 0; column < Columns; column++)
                StartRoutine(Stack(column));
        }
        else if (current < last && current == 0)
        {
            mCurrentWarehouseLayer = 0;
            foreach (var slot in m_TFWarehouseGoodsContent)
                slot.IsActive = false;
        }
    }

    private IEnumerator<Wait> Stack(int column)
    {
        if (column > 0)
            yield return Wait.Seconds(column * ColumnStagger);
        // Measured after the wait, because other boxes may have come or gone meanwhile. A rack
        // emptied in that time stays empty.
        var height = HeightOf(column);
        if (height < Rows && mCurrentWarehouseLayer > 0)
            m_TFWarehouseGoodsContent[height * Columns + column].IsActive = true;
    }

    private void OnStartPickUp(float rate, float time)
    {
        // The rate is the share that stays, rounded up to whole rows: 5 rows at 0.5 keep 3 and
        // lose 2, at half the time and at its end. If none are taken the loop does not run, so
        // nothing is divided by 0.
        var taken = mCurrentWarehouseLayer - (int)MathF.Ceiling(Math.Clamp(rate, 0, 1) * mCurrentWarehouseLayer);
        mCurrentWarehouseLayer -= taken;
        for (var step = 1; step <= taken; step++)
            StartRoutine(CoroutineUtil.DelayAction(time / taken * step, RemoveRow));
    }

    private void RemoveRow()
    {
        for (var column = Columns - 1; column >= 0 && HeightOf(column) > 0; column--)
            m_TFWarehouseGoodsContent[(HeightOf(column) - 1) * Columns + column].IsActive = false;
    }

    /// <summary>
    /// Searches down from the top for the first box in sight, so a gap lower in the column does not
    /// lower the result.
    /// </summary>
    private int HeightOf(int column)
    {
        var height = Rows;
        while (height > 0 && !m_TFWarehouseGoodsContent[(height - 1) * Columns + column].IsActive)
            height--;
        return height;
    }

    private void OnSaveStorageData() =>
        KeltoUserDataController.Instance.SetCurrentFloorWarehouseLayer(floor, mCurrentWarehouseLayer);
}
