namespace KeltoModel;

/// <summary>A model of one market. Its keys carry the market's index in front, and it loads itself when built.</summary>
public abstract class KeltoMainData : KeltoSaveableData
{
    protected int mDataIndex = 1;

    protected KeltoMainData(int index)
    {
        InitCurrentIndex(index);
        Load();
    }

    protected override string KeyPrefix => $"{mDataIndex}";

    public void InitCurrentIndex(int index) => mDataIndex = index;

    /// <summary>Forgets the saved values, so that the defaults come back.</summary>
    public virtual void Prestige()
    {
        Bind(new(SaveSlots.Pass.Delete, KeyPrefix));
        Load();
    }
}
