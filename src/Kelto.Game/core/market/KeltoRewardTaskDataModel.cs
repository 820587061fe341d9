using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>A market's place in the quest chain.</summary>
public sealed class KeltoRewardTaskDataModel(int index) : KeltoMainData(index)
{
    public int CurrentTaskIndex;

    /// <summary>The place in the quest list of earlier versions.</summary>
    public int OldCurrentTaskIndex;

    public RewardTaskState CurrentTaskState;
    public double CompletedNum;
    public Dictionary<RewardTaskType, double> TasksData = [];

    public override void Save()
    {
        base.Save();
        BindOldIndex(SaveSlots.Pass.Save);
    }

    public override void Load()
    {
        base.Load();
        BindOldIndex(SaveSlots.Pass.Load);
        if (OldCurrentTaskIndex < 1)
            return;

        // A player of the old list starts the new one just past the tutorial's quest.
        CurrentTaskIndex = 1;
        OldCurrentTaskIndex = 0;
        BindOldIndex(SaveSlots.Pass.Save);
    }

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_CURRENTTASK_NEW, ref CurrentTaskIndex, 0);
        slots.Bind(KELTO_USERDATA_KEY_CURRENTTASK_STATE, ref CurrentTaskState, RewardTaskState.Doing);
        slots.Bind(KELTO_USERDATA_KEY_TASK_COMPLETENUM, ref CompletedNum, 0);
        slots.Bind(KELTO_USERDATA_KEY_TASKSDATA, ref TasksData, []);
    }

    // Apart from the others, because a prestige leaves this key alone.
    private void BindOldIndex(SaveSlots.Pass pass) =>
        new SaveSlots(pass, KeyPrefix).Bind(KELTO_USERDATA_KEY_CURRENTTASK, ref OldCurrentTaskIndex, 0);
}
