using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>The props in stock and the props in use.</summary>
public sealed class KeltoUserPropModel : KeltoSaveableData
{
    /// <summary>How many are held, by type and then by duration in seconds.</summary>
    public Dictionary<TypeOfProp, Dictionary<int, int>> AllNoUsedProps = [];

    /// <summary>Seconds left, by type.</summary>
    public Dictionary<TypeOfProp, int> UsingProps = [];

    public KeltoUserPropModel() => Load();

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_PROPS, ref AllNoUsedProps, []);
        slots.Bind(KELTO_USERDATA_KEY_USING_PROPS, ref UsingProps, []);
    }
}
