namespace KeltoModel;

/// <summary>A model whose fields live in the save file. Saving changes the file's copy in memory, not storage.</summary>
public abstract class KeltoSaveableData
{
    protected virtual string KeyPrefix => "";

    public virtual void Save() => Bind(new(SaveSlots.Pass.Save, KeyPrefix));

    public virtual void Load() => Bind(new(SaveSlots.Pass.Load, KeyPrefix));

    /// <summary>Lists every saved field with its key and its default.</summary>
    protected abstract void Bind(SaveSlots slots);
}
