/*
 * Creates the multiplier model, which is null until Init has run, and saves it before
 * EasyDataHelper writes to file, so the order inside Save matters.
 */
namespace KeltoGameData;

/// <summary>Owns the saved multiplier model.</summary>
public sealed class KeltoBuffDataHelper
{
    public KeltoBuffCommonDataModle BuffCommonDataModle { get; private set; } = null!;

    public void Init() => InitBuffCommonData();

    public void InitBuffCommonData() => BuffCommonDataModle = new KeltoBuffCommonDataModle();

    public void SaveBuffCommonData() => BuffCommonDataModle.Save();

    public void Save()
    {
        SaveBuffCommonData();
        EasyDataHelper.Instance.SaveAllToFile();
    }
}
