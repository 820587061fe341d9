namespace KeltoModel;

/// <summary>One pass over a model's saved fields, so that each model lists its keys and defaults only once.</summary>
public readonly struct SaveSlots(SaveSlots.Pass pass, string prefix)
{
    public enum Pass
    {
        Load,
        Save,
        Delete,
    }

    public void Bind<T>(string key, ref T field, T whenAbsent)
    {
        var file = EasyDataHelper.Instance.GetSaveFileHelper();
        switch (pass)
        {
            case Pass.Load:
                field = file.Load(prefix + key, whenAbsent);
                break;
            case Pass.Save:
                file.Save(prefix + key, field);
                break;
            case Pass.Delete:
                file.DeleteKey(prefix + key);
                break;
        }
    }
}
