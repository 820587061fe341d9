namespace KeltoGameData;

public partial class KeltoUserDataController
{
    public event Action? OnPurchaseCashSkillPoint;

    /// <summary>Gives the area and the value to show for it.</summary>
    public event Action<int, int>? OnSkillPointUiChanged;

    /// <summary>Gives the area, the old count and the new count.</summary>
    public event Action<int, int, int>? OnSkillPointCountChanged;

    private KeltoSkillPointModel SkillPoints => Account.SkillPointModel;

    /// <summary>Opens the research for good; the caller has charged its price.</summary>
    public void UnlockResearch() => SkillPoints.IsUnlock = true;

    public void ChangeSkillPoint(bool add, int index, int changeNum)
    {
        if (!add)
            SkillPoints.UsedSkillPointCount[index] += changeNum;
        var old = SkillPoints.SkillPointCount[index];
        var count = SkillPoints.SkillPointCount[index] += add ? changeNum : -changeNum;
        OnSkillPointCountChanged?.Invoke(index, old, count);
    }

    /// <summary>Unlearns every skill and gives the spent points back.</summary>
    public void DoResetSkillPoint()
    {
        KeltoBuffDataController.Instance.ResetSkillBuffData();
        var used = SkillPoints.UsedSkillPointCount;
        for (var kind = 0; kind < used.Count; kind++)
        {
            ChangeSkillPoint(true, kind, used[kind]);
            used[kind] = 0;
        }
    }

    public void ChangeCashSkillPointIndex(bool add, int index, int changeNum) =>
        SkillPoints.CashSkillPointIndexDic[index] += add ? changeNum : -changeNum;

    public void PurchaseCashSkillPoint() => OnPurchaseCashSkillPoint?.Invoke();

    public void ChangeStoreSkillPointUi(int areaIndex, int value) => OnSkillPointUiChanged?.Invoke(areaIndex, value);
}
